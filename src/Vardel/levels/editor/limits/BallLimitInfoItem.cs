/*
 * Edits one limit's ball mask through a grid of toggles and rows of short cut buttons. A click on
 * a toggle, a type or a colour works out a mask and hands it to SetMask, which stores it in the
 * BallLimitInfo and draws the toggles from it again. Init must come first, because the row has no
 * limit to read or write until then.
 */
using Vardel.Utils;
using static Vardel.Kit;
using static Vardel.ToolKit;

namespace Vardel;

/// <summary>A ball limit's row: a toggle for each ball, and short cuts for a group or a colour.</summary>
public sealed class BallLimitInfoItem : Component
{
    private const int ColourCount = 8;

    public BallLimitInfoItem(float width)
    {
        // The toggles exist by now, since property initialisers run before the constructor's body.
        // Balls 1 to 8 fill the first line and the rest the second.
        var toggles = BallIDToggles.Select(toggle => toggle.RectNode).ToArray();
        var inner = width - 32;
        Slab("BallLimitInfoItem", Slate, width, 268, Column(
            ControlGap,
            Line(inner, toggles[..ColourCount]),
            Line(inner, toggles[ColourCount..]),
            Line(inner, [Words("Colour", 84, Quiet), .. Enumerable.Range(0, ColourCount).Select(ColourButton)]),
            Line(
                inner,
                TypeButton("All", BallType.None, 96),
                TypeButton("Solids", BallType.SolidBall, 128),
                TypeButton("Stripes", BallType.StripBall, 128),
                Upright(Glyph(nameof(UpButton), "icon_previous", Palette.Grey, OnUpButtonClicked))
                    .As(out UIButtonPro up),
                Upright(Glyph(nameof(DownButton), "icon_next", Palette.Grey, OnDownButtonClicked))
                    .As(out UIButtonPro down),
                Glyph(nameof(DeleteButton), "icon_close", Palette.Grey, OnDeleteButtonClicked)
                    .As(out UIButtonPro delete))))
            .With(this);
        (UpButton, DownButton, DeleteButton) = (up, down, delete);
    }

    /// <summary>One for each object ball, in number order.</summary>
    public BallLimitIdItem[] BallIDToggles { get; } =
        [.. Enumerable.Range(1, LevelFaults.LastBallId).Select(number => new BallLimitIdItem(number))];

    public UIButtonPro UpButton { get; }

    public UIButtonPro DownButton { get; }

    public UIButtonPro DeleteButton { get; }

    public BallLimitInfo BallLimitInfo { get; private set; } = null!;

    public void Init(BallLimitInfoPanel panel, LevelConfig level, BallLimitInfo info)
    {
        // Set before the refresh, which reads the mask from here.
        BallLimitInfo = info;
        RefreshLimitInfoView();
        foreach (var toggle in BallIDToggles)
        {
            toggle.Init();
            // Assigned rather than added, so a second Init does not double the handler. On a first
            // Init it comes after the refresh, so drawing the mask reports nothing to this row.
            toggle.OnValueChanged = OnBallLimitIdItemValueChanged;
        }
    }

    public void RefreshLimitInfoView()
    {
        foreach (var toggle in BallIDToggles)
        {
            toggle.ReAddListener(BallUtil.ContainBallId(BallLimitInfo.BallIdByte, toggle.BallId));
        }
    }

    /// <summary>
    /// The mask of all balls is the empty one, so the first ball to be switched off is left on alone.
    /// </summary>
    public void OnBallLimitIdItemValueChanged(int id, bool isOn)
    {
        var bit = BallUtil.ConvertBallIdToBallIdByte(id);
        // OR adds the ball. XOR flips its bit: with ball 3 alone in the mask, switching it off
        // leaves the empty mask, which stands for all balls again.
        SetMask(isOn ? BallLimitInfo.BallIdByte | bit : BallLimitInfo.BallIdByte ^ bit);
    }

    /// <summary>
    /// Replaces the whole mask instead of adding to it, so balls picked earlier are dropped.
    /// </summary>
    public void OnBallTypeButtonClicked(int ballTypeInt) =>
        SetMask(BallUtil.ConvertBallTypeToBallIdByte((BallType)ballTypeInt));

    public void OnBallColorButtonClicked(int ballColorTypeInt) =>
        SetMask(BallUtil.ConvertBallColorTypeToBallIdByte((BallColorType)ballColorTypeInt));

    /// <summary>
    /// The level keeps no list of limits to reorder or shorten, so this and the next two have no effect.
    /// </summary>
    public void OnUpButtonClicked()
    {
    }

    public void OnDownButtonClicked()
    {
    }

    public void OnDeleteButtonClicked()
    {
    }

    /// <summary>
    /// Turns the icon alone, not the button around it. The path has to match the names that Glyph
    /// gives its nodes.
    /// </summary>
    private static RectNode Upright(RectNode arrowButton)
    {
        ((RectNode)arrowButton.Find("Face/Icon")!).Turned(-90);
        return arrowButton;
    }

    private RectNode TypeButton(string text, BallType type, float width) =>
        Command(text, text, width, () => OnBallTypeButtonClicked((int)type));

    /// <summary>
    /// Indexes start at 0 and balls at 1, so index 0 takes its paint and its colour group from
    /// number 1. The level system must already hold a configuration with a material for numbers 1
    /// to 8 when the row is built.
    /// </summary>
    private RectNode ColourButton(int index)
    {
        var colour = BallUtil.GetBallColorType(index + 1);
        var paint = GameManager.Instance.LevelSystem.FindBallConfigByID(index + 1)!.ballMaterial!.color;
        var swatch = Button($"{colour}", Slab("Rim", Palette.Cream, 46, 38, Slab("Paint", paint, 40, 32)));
        swatch.Require<UIButtonPro>().effect = UIButtonPro.EffectType.None;
        swatch.Require<UIButtonPro>().onClick.Add(() => OnBallColorButtonClicked((int)colour));
        return swatch;
    }

    /// <summary>
    /// The mask is stored first because the toggles are drawn from it. One click can change several
    /// toggles, so all are refreshed.
    /// </summary>
    private void SetMask(BallIdByte mask)
    {
        BallLimitInfo.BallIdByte = mask;
        RefreshLimitInfoView();
    }
}
