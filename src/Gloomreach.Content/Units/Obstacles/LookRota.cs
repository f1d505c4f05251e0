namespace Gloomreach.Content.Units;

/// <summary>Deals out looks in turn, so that neighbours differ and the rules' random numbers are left alone.</summary>
internal sealed class LookRota
{
    private int dealt;

    public int Next(int looks) => dealt++ % looks;
}
