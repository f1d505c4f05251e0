/*
 * Joins the parser and applier of one layout, either run together on a document or with the
 * parsing left to the loader's download methods.
 */
namespace Gloomreach.Settings;

/// <summary>A sheet in one of the four layouts.</summary>
internal sealed class BalanceSheet<TLayout>(
    string name, Func<string, TLayout> parse, Action<TLayout, SettingsManager> apply, Action<SettingsManager> markLoaded)
    : BalanceSheet(name, markLoaded)
{
    public override void Apply(string document, SettingsManager settings) => apply(parse(document), settings);

    public void ApplyParsed(TLayout parsed, SettingsManager settings) => apply(parsed, settings);
}
