using Gloomreach.Playtest.Shots;

switch (args)
{
    case ["shots", .. var rest]:
        return ShotsCommand.Run(rest);
    default:
        Console.Error.WriteLine("usage: shots DIR [SET[/PICTURE]]");
        return 2;
}
