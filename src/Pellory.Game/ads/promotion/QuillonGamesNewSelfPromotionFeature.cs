/*
 * Turns three title data texts into the components that steer QuillonSelfPromotionService. The two
 * lists belong together by position, picture address to link, and the service shows no banner of
 * its own when their lengths differ. The period and the counter decide which turns are breaks.
 */
using System.Globalization;

namespace Pellory.Game;

/// <summary>Reads the studio's own banners from the title data.</summary>
sealed class QuillonGamesNewSelfPromotionFeature : Feature
{
    public QuillonGamesNewSelfPromotionFeature(Contexts contexts) => Add(new CreateQuillonSelfPromotionComponentsSystem(contexts.core));
}

sealed class CreateQuillonSelfPromotionComponentsSystem(CoreContext core)
    : ReactiveSystem<CoreEntity>(core, Trigger.Present(CoreMatcher.PlayfabTitleData))
{
    const int DefaultBreakPeriod = 3;

    protected override void Execute(List<CoreEntity> arrivals)
    {
        foreach (var arrival in arrivals)
        {
            var data = arrival.playfabTitleData.value;
            core.ReplaceQuillonSelfPromotionDataList(ReadList(data.GetValueOrDefault("QuillonSelfPromotionData")));
            core.ReplaceQuillonSelfPromotionApplicationsUrlList(ReadList(data.GetValueOrDefault("QuillonSelfPromotionUrl")));

            var period = ReadPeriod(data.GetValueOrDefault("QuillonSelfPromotionBreakTime"));
            core.ReplaceQuillonSelfPromotionBreakTimesToShow(period);

            // One short of the period, so that the next turn is a break.
            core.ReplaceQuillonSelfPromotionCurrentCounter(period - 1);
        }
    }

    /// <summary>
    /// "a|b" gives two entries; a missing text gives null, which the service takes as no list.
    /// </summary>
    static List<string>? ReadList(string? text) => text is null ? null : [.. text.Split('|')];

    /// <summary>
    /// A period below 1 is refused because the service divides by it. Missing, "0" and "x" all give
    /// 3, so the counter starts at 2 and turn 3 is a break.
    /// </summary>
    static int ReadPeriod(string? text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var period) && period >= 1 ? period : DefaultBreakPeriod;
}
