/*
 * Two reactive systems watch the core context, one for records of custom events and one for
 * records of purchases. Both take their Execute from AnalyticSinkSystem, so they differ in nothing
 * but the matcher that they hand to it.
 */
namespace Pellory.Game;

/// <summary>Where analytic events end. No analytics service is connected, so nothing is sent.</summary>
sealed class AnalyticsFeature : Feature
{
    public AnalyticsFeature(Contexts contexts)
    {
        Add(new SendCustomAnalyticEventWithExternalCustomAnalyticSystem(contexts.core));
        Add(new SendPurchaseAnalyticEventWithExternalPurchaseAnalyticSystem(contexts.core));
    }
}

abstract class AnalyticSinkSystem(CoreContext core, Matcher<CoreEntity> record) : ReactiveSystem<CoreEntity>(core, Trigger.Added(record))
{
    /// <summary>
    /// The records are neither read nor destroyed here, so code that adds one can't count on this
    /// system to remove it.
    /// </summary>
    protected override void Execute(List<CoreEntity> records)
    {
    }
}

sealed class SendCustomAnalyticEventWithExternalCustomAnalyticSystem(CoreContext core)
    : AnalyticSinkSystem(core, CoreMatcher.SendExternalCustomAnalyticEvent);

sealed class SendPurchaseAnalyticEventWithExternalPurchaseAnalyticSystem(CoreContext core)
    : AnalyticSinkSystem(core, CoreMatcher.SendExternalPurchaseAnalyticEvent);
