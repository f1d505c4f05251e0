/*
 * Starts the warm-up, opens the window, log and application, provides the settings and services,
 * and runs the loop. Disposal goes in reverse order, so the log outlives the application that
 * writes to it.
 */
using Gloomreach;
using Gloomreach.Content;
using Gloomreach.Desktop;
using Gloomreach.Desktop.Windowing;

WarmUp.Start();
var folder = PlayerFolder.Default;
using var window = GameWindow.Open();
using var log = new LogFile(folder.Log);
using var application = new Application(Random.Shared.Next(), new DesktopPlatform(log), new PreferenceFile(folder.Preferences));
application.Provide(Deployment.Read(folder.Settings));
OutsideServices.Current.Analytics = new FileAnalyticsService(folder.Analytics);
Boot.Start(application);

using var loop = new GameLoop(application);
loop.Run();
