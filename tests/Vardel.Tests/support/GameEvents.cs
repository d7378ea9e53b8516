namespace Vardel.Tests;

internal static class GameEvents
{
    /// <summary>The behaviour events so far whose names contain a text, oldest first.</summary>
    public static IEnumerable<TrackedEvent> Events(this TestGame game, string namePart) =>
        TrackedEvent.ReadAll(game.DataFolder).Where(line => line.Name.Contains(namePart, StringComparison.Ordinal));
}
