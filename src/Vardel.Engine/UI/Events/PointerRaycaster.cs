namespace Vardel.Engine;

/// <summary>
/// The pointer's way into a branch of the UI: a graphic is hit only while the nearest one above is enabled.
/// </summary>
public sealed class PointerRaycaster : Component;
