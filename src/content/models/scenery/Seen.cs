namespace Quollvane.Content.Models.Scenery;

/// <summary>The distances from which a part of a model is drawn.</summary>
[Flags]
public enum Seen
{
    Near = 1,
    Middle = 2,
    Far = 4,

    /// <summary>Trim that is too small to matter on the horizon.</summary>
    NotFar = Near | Middle,

    /// <summary>A rough stand-in for what is drawn in full nearby.</summary>
    NotNear = Middle | Far,

    Always = Near | Middle | Far,
}
