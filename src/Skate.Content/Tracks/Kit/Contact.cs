namespace Skate.Content.Tracks;

/// <summary>What a surface is to the skater.</summary>
public enum Contact
{
    /// <summary>Only drawn.</summary>
    None,

    /// <summary>Ground to roll on; where it is steeper than a skater can ride, a <see cref="Wall"/>.</summary>
    Solid,

    Wall,

    /// <summary>Never bumped into, however steep.</summary>
    Ramp,

    /// <summary>The unseen face above a coping that holds an air over its ramp.</summary>
    Vert,

    /// <summary>Like <see cref="Vert"/>, but the skater may choose to jump out over the deck.</summary>
    Switch,

    Rail,
}
