namespace Vardel;

/// <summary>Where a tool says what it has done, or why it has not.</summary>
public sealed class StatusLine : Component
{
    private const float FadeSeconds = 0.25f;

    private readonly Text _text;

    public StatusLine(float width) => ToolKit.Words("", width).Named("Status").As(out _text).With(this);

    public string Message => _text.Value;

    public void Say(string message) => Show(message, Palette.Green.Light);

    public void Refuse(string reason) => Show(reason, Palette.Red.Light);

    /// <summary>For what belongs in the log too.</summary>
    public void Fail(string error)
    {
        Log.Error(error);
        Refuse(error);
    }

    private void Show(string message, Color color)
    {
        _text.Value = message.ReplaceLineEndings(" ");
        _text.Color = color.WithAlpha(0);
        _text.StopTweens();
        _text.FadeTo(1, FadeSeconds);
    }
}
