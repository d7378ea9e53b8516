namespace Vardel;

/// <summary>What to do around a <see cref="TransitionDialog"/> of fixed length.</summary>
public sealed class TransitionViewModel
{
    public Action? onBeginTranslate { get; set; }

    /// <summary>Called when the screen is fully covered.</summary>
    public Action? onTranslate { get; set; }

    /// <summary>Called when the screen is clear again, just before the dialog closes.</summary>
    public Action? onEndTranslate { get; set; }
}
