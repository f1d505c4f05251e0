/*
 * Checks that saved preferences survive damaged files, values of the wrong type and failed writes.
 * Play stands for one session: it opens an application on the save file, runs an action and
 * disposes it, which saves. Successive calls therefore share nothing but the folder and the
 * platform, whose log gathers entries from all sessions of a test.
 */
namespace Gloomreach.Tests.Engine;

public sealed class PreferenceFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("gloomreach").FullName;
    private readonly HeadlessPlatform platform = new();

    private string SavePath => Path.Combine(folder, "preferences.json");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("")]
    [InlineData("{\"gold\": 2")]
    [InlineData("[1, 2]")]
    [InlineData("\0\u0001\u00ff")]
    public void AnUnreadableFileIsSetAsideAndTheBackupIsUsed(string damage)
    {
        // Two sessions are needed to get a backup: the second saves 2 and leaves 1 behind as the
        // backup. After the damage the third session reads 1 and saves 11.
        Play(() => Preferences.SetInt("gold", 1));
        Play(() => Preferences.SetInt("gold", 2));
        File.WriteAllText(SavePath, damage);

        Play(() => Preferences.SetInt("gold", Preferences.GetInt("gold") + 10));

        Play(() => Assert.Equal(11, Preferences.GetInt("gold")));
        Assert.Equal(damage, File.ReadAllText(SavePath + ".damaged1"));
        Assert.Equal(LogLevel.Warning, Assert.Single(platform.LogEntries).Level);
    }

    [Fact]
    public void AValueOfTheWrongTypeReadsAsMissingAndIsKept()
    {
        File.WriteAllText(SavePath, """{"gold": "plenty", "lives": 1.5, "level": 4}""");

        // Text and a fraction do not read as an int, so the given defaults 7 and 3 come back. The
        // next session finds the old values as text under the name with .damaged added.
        Play(() => Assert.Equal((7, 3, 4), (Preferences.GetInt("gold", 7), Preferences.GetInt("lives", 3), Preferences.GetInt("level"))));

        Play(() => Assert.Equal(("plenty", "1.5"), (Preferences.GetString("gold.damaged"), Preferences.GetString("lives.damaged"))));
    }

    [Fact]
    public void AFolderThatCannotBeWrittenIsLoggedOnce()
    {
        File.WriteAllText(SavePath, "");
        // SavePath is an ordinary file here, so no folder can exist at that path and nothing can
        // be written below it.
        var file = new PreferenceFile(Path.Combine(SavePath, "below-a-file.json"));
        using var application = new Application(platform: platform, storage: file);

        for (var gold = 1; gold <= 3; gold++)
        {
            Preferences.SetInt("gold", gold);
            application.RunFrame(0);
            file.Flush();
        }

        Assert.Equal(3, Preferences.GetInt("gold"));
        // The application is disposed only when the method ends, so this counts what the three
        // rounds logged and not the save at exit.
        Assert.Single(platform.LogEntries);
    }

    [Fact]
    public void TheLastSaveSurvivesAPassingObstacleAndAFaultyListenerAtExit()
    {
        var file = new PreferenceFile(SavePath);
        using (var application = new Application(platform: platform, storage: file))
        {
            // A directory of this name prevents a file from being created there, so the flush
            // below cannot save. Only the save at exit is left to write the 5, and the throwing
            // listener must not stop it.
            DirectoryInfo obstacle = Directory.CreateDirectory(SavePath + ".new");
            Preferences.SetInt("gold", 5);
            application.RunFrame(0);
            file.Flush();
            obstacle.Delete();
            application.OnQuitting.Add(() => throw new InvalidOperationException());
        }

        Play(() => Assert.Equal(5, Preferences.GetInt("gold")));
    }

    private void Play(Action action)
    {
        using var application = new Application(platform: platform, storage: new PreferenceFile(SavePath));
        action();
    }
}
