/*
 * Builds a toggle from two icons of one ball, full size for on and smaller and faint for off, and
 * passes its changes on with the ball's number. Init must run before a change is reported, as it
 * attaches the handler.
 */
using static Vardel.Kit;

namespace Vardel;

/// <summary>One ball of a limit, dimmed while it is left out.</summary>
public sealed class BallLimitIdItem : Component
{
    private const float Size = 58;

    public BallLimitIdItem(int ballId)
    {
        BallId = ballId;
        var on = Icon(BallItem.SpriteOf(ballId), Size);
        var off = Icon(BallItem.SpriteOf(ballId), Size * 0.8f).Tinted(Color.White.WithAlpha(0.25f));
        Group($"Ball{ballId}", on, off).Size(Size, Size).Blocking().With(Toggle = new Toggle(on, off)).With(this);
    }

    public Toggle Toggle { get; }

    public int BallId { get; }

    public Action<int, bool>? OnValueChanged { get; set; }

    /// <summary>
    /// Clears the toggle's listeners before adding its own, so repeated calls leave one handler.
    /// </summary>
    public void Init() => Toggle.Changed.RemoveAllAddListener(OnBallIdSelectChanged);

    public void OnBallIdSelectChanged(bool isOn) => OnValueChanged?.Invoke(BallId, isOn);

    /// <summary>Shows a state without reporting it.</summary>
    public void ReAddListener(bool isOn)
    {
        Toggle.IsOn = isOn;
        Init();
    }
}
