/*
 * Picks a command by the first argument and hands it the remaining ones, without the command word.
 * A FormatException, from an unknown command or from inside one, prints the usage to standard
 * error and returns 2.
 */
using Gloomreach.Playtest;
using Gloomreach.Playtest.Bench;
using Gloomreach.Playtest.Campaigns;
using Gloomreach.Playtest.Shots;

try
{
    return args switch
    {
        ["campaign" or "monkey", .. var rest] => CampaignCommand.Run(new CommandLine(rest)),
        ["shots", .. var rest] => ShotsCommand.Run(rest),
        ["bench", .. var rest] => BenchCommand.Run(new CommandLine(rest)),
        _ => throw new FormatException("Name a command."),
    };
}
catch (FormatException mistake)
{
    Console.Error.WriteLine($"""
        {mistake.Message}
          campaign --levels K {CampaignCommand.Options}
          monkey --minutes M  (and the same options)
          shots DIR [SET[/PICTURE]]
          bench [--draw]
        """);
    return 2;
}
