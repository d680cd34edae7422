using System.Globalization;

namespace Pellory.Game;

/// <summary>How counts and times are written into lists of labels.</summary>
static class Readouts
{
    public static void Show(this List<Label> labels, string text)
    {
        foreach (var label in labels)
            label.Text = text;
    }

    public static void Show(this List<Label> labels, int number) => labels.Show(number.ToString(CultureInfo.InvariantCulture));

    public static void ShowTime(this List<Label> labels, float seconds) =>
        labels.Show(Calculator.ConvertToBestFormat((int)seconds, Calculator.TypeWrite.none));
}

/// <summary>Shows a time that changes in every frame, making a new text only when the second changes.</summary>
struct RunningTime
{
    int? shown;

    public void Show(List<Label> labels, float seconds)
    {
        if (shown == (int)seconds)
            return;
        shown = (int)seconds;
        labels.ShowTime(seconds);
    }
}
