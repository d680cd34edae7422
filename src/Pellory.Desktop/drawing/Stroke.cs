namespace Pellory.Desktop;

/// <summary>An item as it is drawn: with which texture, and over which pixels.</summary>
/// <param name="Reach">Every pixel that it may change, within its clip and the window.</param>
/// <param name="IsWhole">
/// Whether it must be drawn whole or not at all: a stretched, turned or mirrored texture may be sampled a little
/// differently when only a part of it is drawn.
/// </param>
readonly record struct Stroke(DrawItem Item, Texture? Texture, PixelBox Reach, PixelBox? Clip, bool IsWhole);
