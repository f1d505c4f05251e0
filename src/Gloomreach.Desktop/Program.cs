using Gloomreach.Desktop.Windowing;

using var window = GameWindow.Open();
using var application = new Application(Environment.TickCount, new HeadlessPlatform { HasDisplay = true });
using var loop = new GameLoop(application);
loop.Run();
return 0;
