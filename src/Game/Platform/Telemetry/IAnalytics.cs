/*
 * Defines the analytics service and the event it takes, whose parameters are an ordered list in
 * which a key may occur twice.
 */
namespace Zelmora.Game.Platform.Telemetry;

/// <summary>The attribution and analytics service. Its failures stay inside it.</summary>
public interface IAnalytics
{
    void Send(AnalyticsEvent report);
}

public sealed record AnalyticsEvent(string Name, string Token, IReadOnlyList<(string Key, string Value)> Parameters)
{
    /// <summary>
    /// Null if the key is missing, because the default tuple has a null Value; the first of
    /// duplicate keys wins.
    /// </summary>
    public string? this[string key] => Parameters.FirstOrDefault(parameter => parameter.Key == key).Value;

    public override string ToString() => Name + string.Concat(Parameters.Select(parameter => $" {parameter.Key}={parameter.Value}"));
}
