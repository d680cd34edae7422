namespace Pellory.Desktop;

/// <summary>An item as it is drawn: with which texture, onto which rectangle, and over which pixels.</summary>
/// <param name="Target">Where the texture, or the colour of a fill, lies in the window, before any clip.</param>
/// <param name="Pivot">The item's centre in the window, about which it turns.</param>
/// <param name="Reach">Every pixel that it may change, within its clip and the window.</param>
/// <param name="IsWhole">
/// Whether it must be drawn whole or not at all: a texture that is not copied pixel for pixel is sampled a little differently when
/// only a part of it is drawn.
/// </param>
readonly record struct Stroke(DrawItem Item, Texture? Texture, Box Target, Vector2 Pivot, PixelBox Reach, PixelBox? Clip, bool IsWhole);
