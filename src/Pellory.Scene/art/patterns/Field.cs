namespace Pellory.Scene;

/// <summary>One cut tile of a pattern, corners clockwise.</summary>
/// <param name="Shade">Which glaze it takes: the main star comes first, then its petals if any, then each further kind of polygon.</param>
/// <param name="IsWoven">False for the heart of a rosette, whose edges belong to the petals.</param>
sealed record Field(Vector2[] Corners, int Shade, bool IsWoven = true)
{
    public const int MainStar = 0;
    public const int Petal = 1;

    public Vector2 Centre => Polygons.Centre(Corners);

    public Field Map(Converter<Vector2, Vector2> map) => this with { Corners = Array.ConvertAll(Corners, map) };
}
