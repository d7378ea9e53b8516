namespace Vardel;

/// <summary>
/// Marks a pocket's hole. Entering it has no effect: a <see cref="PocketZoneTrigger"/> pots the ball.
/// </summary>
public sealed class PocketTrigger : Component;
