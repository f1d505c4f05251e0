namespace Gloomreach.Playtest.Shots;

/// <summary>A set of pictures. Every class that implements this is run; <c>MonsterShots</c> is the set "Monster".</summary>
public interface IShotSet
{
    void Take(Studio studio);
}
