namespace Vardel.Tests;

/// <summary>What a run has reported so far, oldest first.</summary>
internal static class RunEvents
{
    /// <summary>The behaviour events, or those whose names contain a text.</summary>
    public static List<TrackedEvent> Events(this HeadlessApp run, string namePart = "") =>
        TrackedEvent.ReadAll(run.DataFolder).FindAll(line => line.Name.Contains(namePart, StringComparison.Ordinal));

    public static List<TrackedEvent> AnalyticsEvents(this HeadlessApp run) =>
        TrackedEvent.ReadAll(run.DataFolder, "analytics");
}
