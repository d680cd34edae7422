namespace Pellory.Desktop;

/// <summary>What became of a drawing.</summary>
enum Drawing
{
    /// <summary>The picture before stays, while pictures that the new one shows are painted.</summary>
    Held,

    /// <summary>Nothing on screen had to change.</summary>
    Unchanged,

    /// <summary>A new picture is up.</summary>
    Shown,
}
