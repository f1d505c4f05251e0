namespace Gloomreach.Engine;

/// <summary>The white pictures that sprites and particles are tinted from; pointed ones point up.</summary>
public enum SpriteShape
{
    /// <summary>A bright core that fades out softly.</summary>
    Glow,
    Disc,

    /// <summary>A disc with a wide soft edge.</summary>
    Blob,
    Ring,

    /// <summary>A faint disc that brightens to a crisp rim: a danger zone or a bubble.</summary>
    Zone,

    /// <summary>A soft ring, sharp outside and fading inward.</summary>
    Shockwave,

    /// <summary>A lumpy, shaded cloud.</summary>
    Puff,

    /// <summary>A four-pointed twinkle.</summary>
    Star,

    /// <summary>A burst of many rays.</summary>
    Rays,
    Flame,

    /// <summary>A two-toned splinter for debris and ice.</summary>
    Shard,
    Square,
    Plus,
    Chevron,

    /// <summary>The crescent of a sword stroke.</summary>
    Slash,

    /// <summary>A magic circle.</summary>
    Runes,
    Swirl,
    Snowflake,

    /// <summary>A ring broken into four arcs, for marking a target.</summary>
    Reticle,

    /// <summary>A shaft of light, bright at its foot.</summary>
    Beam,
}
