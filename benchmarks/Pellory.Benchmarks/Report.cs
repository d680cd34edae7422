/*
 * Turns the gathered figures into a table on standard output and a single verdict. Print picks the
 * figures, its local functions judge them against a multiple of the floor or a tolerance around
 * the early count, and Row writes each line and hands its verdict back. A name that was never
 * gathered throws from the indexer of Figures, which ends the table there.
 */
namespace Pellory.Benchmarks;

/// <summary>Sets each figure against its floor and its target.</summary>
static class Report
{
    /// <returns>Whether every target is met.</returns>
    public static bool Print(Figures figures)
    {
        Console.Error.WriteLine(Line("figure", "measured", "floor", "ratio", "target", ""));
        // Building the array runs every row before any verdict is examined, so a missed target
        // does not hide the rows after it.
        bool[] rows =
        [
            AtMost("process start to the menu on screen", "start", "floor-start", "ms", 1.5),
            AtMost("a frame during the deal", "deal-frame", "floor-frame", "ms", 1.5),
            AtMost("slowest frame of a deal, theme change or screen", "slowest-frame", "floor-frame", "ms", 5),
            AtMost("processor time on a still table for a minute", "processor", "floor-processor", "ms/s", 0.016),
            AtMost("resident memory after a game and every screen", "memory", "floor-memory", "MB", 1.5),
            AtMost("one logic frame on a still table", "logic-frame", "floor-frame", "ms", 0.01),
            Row("allocation in a frame with no visible change", $"{figures["allocation"]} B", "-", "-", "0 B", figures["allocation"] == 0),
            AtMost("a move with 10,000 undo steps against none", "late-move", "first-move", "ms", 2),
            AsAfterTen("entities", "entities", "", 0),
            AsAfterTen("scene objects", "objects", "", 0),
            AsAfterTen("textures", "textures", "", 0),
            AsAfterTen("managed heap", "heap", "MB", 0.05),
        ];
        return rows.All(isMet => isMet);

        // The target is a multiple of the floor: with 1.5 and a floor of 200 ms, up to 300 ms
        // passes.
        bool AtMost(string title, string name, string floor, string unit, double target) =>
            Compare(title, figures[name], figures[floor], unit, $"<= {target}", figures[name] <= figures[floor] * target);

        bool AsAfterTen(string title, string name, string unit, double tolerance)
        {
            // Shrinking counts as much as growing: at 0.05, an early 40 MB allows 38 to 42 late,
            // and at 0 the two must be equal.
            var (late, early) = (figures["late-" + name], figures["early-" + name]);
            var target = tolerance == 0 ? "= 1" : $"1 +- {tolerance}";
            return Compare($"{title} after 1,000 games against 10", late, early, unit, target, Math.Abs(late - early) <= early * tolerance);
        }
    }

    /// <summary>
    /// The ratio is only shown; the verdict comes from the unrounded values.
    /// </summary>
    static bool Compare(string title, double measured, double floor, string unit, string target, bool isMet) =>
        Row(title, $"{measured:G4} {unit}".Trim(), $"{floor:G4} {unit}".Trim(), $"{measured / floor:0.00##}", target, isMet);

    static bool Row(string title, string measured, string floor, string ratio, string target, bool isMet)
    {
        Console.WriteLine(Line(title, measured, floor, ratio, target, isMet ? "ok" : "short"));
        return isMet;
    }

    static string Line(string title, string measured, string floor, string ratio, string target, string verdict) =>
        $"{title,-48} {measured,12} {floor,12} {ratio,8} {target,10}  {verdict}";
}
