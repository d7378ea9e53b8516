/*
 * Drags across a card with a sphere collider under the main camera, and checks where the card ends
 * and which callbacks it got. Recorder decides whether the card may be dragged and notes the calls
 * in order.
 */
namespace Vardel.Tests;

public sealed class DraggableWithActionsTests
{
    /// <summary>
    /// The radius is 20, so a press at 10 hits and one at 50 misses. The card ends at 100, not 110,
    /// because it keeps its offset from the pointer.
    /// </summary>
    [Theory]
    [InlineData(true, 10, 100, "start end")]
    [InlineData(true, 50, 0, "")]
    [InlineData(false, 10, 0, "")]
    public void A_willing_node_follows_a_press_on_its_collider(bool willing, float pressX, float endX, string calls)
    {
        using var app = new HeadlessApp();
        Scene.Main.Add(new Node("Camera") { Tag = Camera.MainTag }).Add(new Camera());
        var card = Scene.Main.Add(new Node("Card") { Position = new Vector3(0, 0, 60) });
        card.Add(new SphereCollider { Radius = 20 });
        var actions = card.Add(new Recorder(willing));
        card.Add(new DraggableWithActions());

        var press = Screen.Size / 2 + new Vector2(pressX, 0);
        app.Drag(press, press + new Vector2(100, 0));
        Assert.Equal(new Vector3(endX, 0, 60), card.Position);
        Assert.Equal(calls, string.Join(' ', actions.Calls));
    }

    private sealed class Recorder(bool willing) : ADraggingActions
    {
        public List<string> Calls { get; } = [];

        public override bool CanDrag => willing;

        public override void OnStartDrag() => Calls.Add("start");

        public override void OnEndDrag() => Calls.Add("end");

        /// <summary>
        /// Left empty so that the list holds just the start and the end.
        /// </summary>
        public override void OnDraggingInUpdate()
        {
        }

        public override bool DragSuccessful() => true;
    }
}
