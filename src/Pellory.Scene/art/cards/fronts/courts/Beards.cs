/*
 * Paints facial hair in the coordinates of the face, and has to come after the face. The full
 * beards each pass an outline and some strands to one shared method, which joins the outline to a
 * common edge along the cheeks and lays a moustache on top; the moustache worn alone goes straight
 * to the quill. All share one signature, so that Court can keep them as delegates.
 */
namespace Pellory.Scene;

/// <summary>Beards and moustaches, drawn over the face.</summary>
static class Beards
{
    /// <summary>The edge that every beard has on the face, from the right temple round the mouth to the left one.</summary>
    const string Cheeks = "M19.5-8C19 4 16 11 11 13C10 18 7 20 3.8 20C0 20-3 18-4 13C-11 12-16 6-16-8L-17-20H-20V2";

    public static void Long(Quill quill, Color color) => Draw(
        quill, color, "C-22 20-18 34-13 46C-9 56-2 62 3 70C7 62 13 55 16 45C20 32 22 16 19.5-8Z",
        "M-14 18C-14 32-8 44-4 55M-6 24C-6 36-1 48 1 60M3 25Q5 42 4 56M10 23Q12 38 8 52M16 18Q17 30 14 40");

    public static void Forked(Quill quill, Color color) => Draw(
        quill, color, "C-23 18-20 30-15 40C-12 47-9 52-9 58C-3 55 1 50 3 44C5 50 8 55 14 57C13 50 17 44 19 35C22 22 22 10 19.5-8Z",
        "M-15 16C-16 28-10 38-7 48M-7 22C-8 32-3 38-3 45M3 25V38M10 23C12 32 8 38 10 48M16 17Q18 28 14 40");

    public static void Round(Quill quill, Color color) => Draw(
        quill, color, "Q-23 12-19 18Q-20 27-12 30Q-10 38-2 37Q3 42 8 37Q16 37 17 29Q23 25 21 16Q23 8 19.5-8Z",
        "M-16 14q-1 6 4 6M-12 23q0 5 5 4M-4 28q1 6 5 4M10 27q0 6-4 5M16 19q1 6-4 6M0 23q3 4 7 0");

    public static void Pointed(Quill quill, Color color) => Draw(
        quill, color, "C-21 16-15 26-7 32Q0 37 4 47Q7 37 12 31C19 23 22 12 19.5-8Z",
        "M-14 16Q-10 27-2 32M-3 23Q1 28 3 37M15 18Q13 26 8 31");

    public static void Moustache(Quill quill, Color color) => quill.Fill(
        "M4 10.8C0 8.8-4 13.5-10 10C-7.5 16 0 15 4 13C7.5 15 14 15.5 16.5 9.5C12 13 7.5 8.8 4 10.8Z", color);

    /// <summary>
    /// The common edge stops at (−20, 2) without closing, so an outline has to begin with a curve
    /// command from there and return to (19.5, −8) before its Z.
    /// </summary>
    static void Draw(Quill quill, Color color, string outline, string strands)
    {
        quill.Shape(Cheeks + outline, color);
        quill.Line(strands, Hair.SheenOf(color), 0.7f);
        quill.Shape("M4 10.8C-1 8.5-5 14-14 8.5C-12 17-2 16.5 4 13.2C9 16.5 18 16 20.5 8C13 13.5 8.5 8.5 4 10.8Z", color);
    }
}
