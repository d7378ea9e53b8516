using static Vardel.ToolKit;

namespace Vardel;

/// <summary>A command's answer, with a button that runs the command again.</summary>
public sealed class GMCommandItem : Component
{
    private readonly Text _text;
    private string _commandInput = "";

    public GMCommandItem(float width) =>
        Slab("GMCommandItem", Slate, width, 60, Line(
            width - 28,
            Words("", width - 90).As(out _text),
            Glyph("Again", "icon_replay", Palette.Blue, RunAgain)))
            .With(this);

    public void Init(string commandInput, string commandResult) =>
        (_commandInput, _text.Value) = (commandInput, commandResult.TrimEnd());

    private void RunAgain()
    {
        Log.Info(_commandInput);
        GMMoudle.Instance.Call(_commandInput);
    }
}
