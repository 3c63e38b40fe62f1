/*
 * Passes events and user properties on to an AnalyticsFile, told apart by their kind, and answers
 * the dependency check with 0, or with 1 when set to fail.
 */
using Quorvel.Game.Analytics;

namespace Quorvel.Services;

/// <summary>Stands in for the analytics service; nothing leaves the machine.</summary>
public sealed class LocalAnalytics(AnalyticsFile file) : StandIn, IAnalytics
{
    public void CheckDependencies(Action<int> answered) => Answer(() => answered(IsFailing ? 1 : 0));

    public void EnableDebugLog() => Log.Debug($"Analytics are written to {file.Path}.");

    public void LogEvent(string name, IReadOnlyList<Parameter> parameters) => file.Write("event", name, parameters);

    public void SetUserProperty(string name, string value) => file.Write("property", name, [("value", value)]);
}
