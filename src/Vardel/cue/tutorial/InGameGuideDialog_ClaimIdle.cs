/*
 * Shows a copy of the map's button inside the dialog and hides the real one for as long as the
 * dialog is open. OnInit builds the copy with Likeness, takes the click event away from the real
 * button and lets the copy raise it through Call. OnClose puts the event back and shows the button
 * again, so the two methods must stay mirror images: whatever OnInit takes from _pfGuide, OnClose
 * has to return.
 */
using static Vardel.Kit;

namespace Vardel;

/// <summary>Points at the idle reward's button, which it opens with, and lets the player press only that.</summary>
public sealed partial class InGameGuideDialog_ClaimIdle() : DialogBase(DialogID.DialogID_InGameGuideDialog_ClaimIdle)
{
    private UIButtonProClickedEvent _guideClickEvent = null!;
    private RectNode _pfGuide = null!;

    public required DetectUserInputPanel m_DetectUserInputPanel { get; init; }

    public required Animator guideAnimatior { get; init; }

    public required RectNode guideManImage { get; init; }

    public required RectNode dialogAnimCtrl { get; init; }

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        _pfGuide = (RectNode)userData!;
        var copy = Node.AddChild(Group(_pfGuide.Name, Likeness(_pfGuide).Centre()));
        copy.SizeDelta = _pfGuide.Size;
        copy.AnchoredPosition = m_DetectUserInputPanel.OverUi(new Vector3(_pfGuide.WorldBounds.Centre, 0));
        guideAnimatior.RectNode.AnchoredPosition = copy.AnchoredPosition;
        guideAnimatior.PlayAnimationState(GuideHand.TapClip);
        guideAnimatior.Node.MoveToFront();

        // The right side is read before either assignment, so the field keeps the button's own
        // event while the button gets an empty one.
        var button = _pfGuide.Require<UIButtonPro>();
        (_guideClickEvent, button.onClick) = (button.onClick, new UIButtonProClickedEvent());
        m_DetectUserInputPanel.PassInputEvent = false;
        copy.Add(new UIButtonPro()).onClick.AddListener(Call);
        _pfGuide.Active = false;

        var (from, to) = GuideCharacter.CornerEntrance;
        GuideCharacter.Enter(guideManImage, from, to, dialogAnimCtrl);
    }

    protected override void OnClose()
    {
        base.OnClose();
        // The event is restored only if the node still has its button; otherwise the assignment is
        // skipped.
        _pfGuide.Get<UIButtonPro>()?.onClick = _guideClickEvent;
        _pfGuide.Active = true;
    }

    /// <summary>The pictures and the lettering of a branch as they are now, without its behaviour.</summary>
    private static RectNode Likeness(RectNode source)
    {
        var shown = source.Children.OfType<RectNode>().Where(child => child.Active);
        var copy = Group(source.Name, [.. shown.Select(Likeness)]);
        (copy.SizeDelta, copy.Pivot) = (source.Size, source.Pivot);
        (copy.LocalScale, copy.LocalRotation) = (source.LocalScale, source.LocalRotation);
        // Measured from the centre of the parent's rect: with that centre at (100, 0), a child at
        // local (130, 0) lands at (30, 0). A parent that is no RectNode counts as centred on zero.
        copy.AnchoredPosition = source.LocalPosition.XY() - ((source.Parent as RectNode)?.Rect.Centre ?? default);
        if (source.Get<Image>() is { } image)
        {
            copy.Add(new Image
            {
                Sprite = image.Sprite,
                Color = image.Color,
                KeepsAspect = image.KeepsAspect,
                FillAmount = image.FillAmount,
                FillFrom = image.FillFrom,
            });
        }

        if (source.Get<Text>() is { } text)
        {
            copy.Add(new Text { Value = text.Value, Style = text.Style, Alignment = text.Alignment });
        }

        return copy;
    }

    private void Call(object? sender, PointerEvent pointer) => _guideClickEvent.Invoke(sender, pointer);
}
