/*
 * Drives UIManager with small dialogs built in code: opening and closing, sorting depth, covering,
 * and failures on the way in or out. Open builds a dialog around a Probe, and Spawn hands it to
 * UIManager through a template. The Probe writes its callbacks to the shared _events list, which
 * lets the tests check their order. Dialogs opened without animation finish opening and closing
 * within the call, while animated ones need the app to run.
 */
using static Vardel.Kit;

namespace Vardel.Tests;

public sealed class DialogTests : IDisposable
{
    private const DialogID Map = DialogID.DialogID_GameMapDialog;
    private const DialogID Shop = DialogID.DialogID_ShopDialog;
    private const DialogID Settings = DialogID.DialogID_SettingDialog;

    private readonly HeadlessApp _app = new();
    private readonly List<string> _events = [];

    private static UIManager UI => UIManager.Instance;

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_dialog_eases_in_and_its_close_button_takes_it_away_once()
    {
        UI.OnDialogOpened += opened => _events.Add("opened");
        UI.OnDialogClosed += id => _events.Add("closed");
        var dialog = Open(Shop, animated: true);
        dialog.OnEnterAnimPlayFinished += _ => _events.Add("entered");
        var (content, mask) = (dialog.Node.Find("Content")!, dialog.Node.Find("Background")!.Require<Image>());
        // The state before the first frame: slightly small, fully transparent, with no mask yet.
        Assert.Equal((0.9f, 0, 0), (content.LocalScale.X, content.Require<CanvasGroup>().Alpha, mask.Alpha));

        _app.Run(0.5f);
        Assert.Equal((1, 1, 0.7f), (content.LocalScale.X, content.Require<CanvasGroup>().Alpha, mask.Alpha));

        _app.Click(content.Find("Close")!);
        // A second close during the exit must do nothing, so "recycled" and "closed" each appear
        // once.
        dialog.Close();
        Assert.True(dialog.IsClosed);
        // A closing dialog stays in the list until its exit has played, unlike after
        // CloseAllDialog.
        Assert.Same(dialog, UI.GetDialog(Shop));

        _app.Run(0.5f);
        Assert.True(dialog.IsDestroyed);
        Assert.False(UI.IsAnyDialogOpen());
        Assert.Equal(["init", "opened", "entered", "recycled", "closed"], _events);
    }

    [Fact]
    public void Each_dialog_sorts_above_all_of_the_last_and_gives_its_depth_back()
    {
        var nested = new Canvas { SortingOrder = 5 };
        Open(Map, extra: Group("Nested").With(nested).Hidden());
        var second = Open(Shop);
        // A plain dialog takes 11, the step from 16 to 27. The map takes 5 more because of its
        // nested canvas, which counts even while hidden.
        Assert.Equal((16, 27), (second.Depth, UI.CurDialogBaeDepth));

        second.Close();
        var relative = Group("Badge").With(new RelativeCanvas { offset = 3 });
        Assert.Equal(16, Open(Settings, extra: relative).Depth);
        _app.Step();
        // Depth 16 plus the offset of 3, applied once the app has taken a step.
        Assert.Equal(19, relative.Require<Canvas>().SortingOrder);

        UI.CloseDialog(Map);
        // Closing the lower dialog frees nothing while another stands above it; the base returns
        // to 0 only when both are gone.
        Assert.Equal(27, UI.CurDialogBaeDepth);
        UI.CloseTopDialog();
        Assert.Equal(0, UI.CurDialogBaeDepth);
    }

    [Fact]
    public void A_covered_dialog_ignores_clicks_until_the_one_above_closes()
    {
        var clicks = 0;
        Open(Map, extra: PrimaryButton("Play", "PLAY").As(out UIButtonPro play));
        play.onClick.Add(() => clicks++);
        var above = Spawn(Overlay().With(new Probe(Shop, _events)));

        _app.Click(play);
        Assert.Equal(0, clicks);

        above.Close();
        _app.Click(play);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Closing_the_top_one_of_three_dialogs_reveals_the_other_two_from_the_top_down()
    {
        var (lowest, middle, top) = (Open(Map), Open(Settings), Open(Shop));
        Assert.True(lowest.Covered && middle.Covered);
        _events.Clear();

        top.Close();

        Assert.False(lowest.Covered || middle.Covered);
        // Both are uncovered, though one still lies over the other, and the callbacks run from the
        // top down after the closed dialog is recycled.
        Assert.Equal(["recycled", $"revealed {Settings}", $"revealed {Map}"], _events);
    }

    [Fact]
    public void Closing_all_empties_the_list_before_the_exits_have_played()
    {
        var (first, second) = (Open(Shop, animated: true), Open(Shop, animated: true));
        // With two dialogs of the same id open, the one opened first is returned.
        Assert.Same(first, UI.GetDialog(Shop));

        UI.CloseAllDialog();
        Assert.Null(UI.GetTopDialog());
        Assert.False(second.IsDestroyed);

        _app.Run(0.5f);
        Assert.True(first.IsDestroyed && second.IsDestroyed);
        Assert.Equal(0, UI.CurDialogBaeDepth);
    }

    [Fact]
    public void A_dialog_that_fails_to_open_or_closes_itself_at_once_covers_nothing()
    {
        var map = Open(Map);

        // Four ways to fail: an id that cannot be found, a root without a dialog, user data of the
        // wrong type, and a dialog that closes itself in OnInit. None may leave a node in the
        // container or keep the map covered.
        Assert.Throws<KeyNotFoundException>(() => UI.ShowDialogSync(DialogID.DialogID_NotEnoughCurrencyDialog));
        Assert.Throws<InvalidOperationException>(() => Spawn(Dialog()));
        Assert.Throws<InvalidCastException>(() => UI.ShowDialogSync(DialogID.DialogID_TransitionDialog, "no model"));
        Spawn(Dialog().With(new Probe(Shop, _events) { ClosesInInit = true }));
        _app.Step();

        Assert.Same(map, UI.GetTopDialog());
        Assert.Same(map.Node, Assert.Single(UI.GetDialogContainer(DialogType.Container_Dialog).Children));
        Assert.False(map.Covered);
    }

    [Fact]
    public void A_dialog_that_fails_to_clean_up_goes_all_the_same()
    {
        var map = Open(Map);
        var faulty = Spawn(Dialog().With(new Probe(Shop, _events) { FailsToRecycle = true }));

        faulty.Close();

        // The exception is logged, and the remaining steps of closing still run.
        Assert.True(faulty.IsDestroyed);
        Assert.False(map.Covered);
        Assert.Single(_app.Log.Errors);
    }

    private static DialogBase Spawn(RectNode root)
    {
        // Fetched before the spawn, since a dialog that closes itself in OnInit may be gone
        // afterwards. The template returns this same root, so this is the dialog that gets shown.
        var dialog = root.Get<DialogBase>();
        UI.SpawnDialog(new Template("Test", () => root), DialogType.Container_Dialog, null);
        return dialog!;
    }

    private DialogBase Open(DialogID id, bool animated = false, RectNode? extra = null) =>
        Spawn(Dialog(Panel("Content", (720, 560), CloseButton(), extra ?? Title("Test")))
            .With(new Probe(id, _events) { PlayOpenAnim = animated, PlayCloseAnim = animated }));

    /// <summary>
    /// Records its callbacks and can be told to close itself during OnInit or to throw while being
    /// recycled.
    /// </summary>
    private sealed class Probe(DialogID id, List<string> events) : DialogBase(id)
    {
        public bool ClosesInInit { get; init; }

        public bool FailsToRecycle { get; init; }

        public override void OnInit(object? userData)
        {
            base.OnInit(userData);
            events.Add("init");
            if (ClosesInInit)
            {
                Close();
            }
        }

        public override void OnReveal()
        {
            base.OnReveal();
            events.Add($"revealed {DialogId}");
        }

        /// <summary>
        /// The throw happens before Add is called, so a failed recycling leaves no entry in the
        /// list.
        /// </summary>
        public override void OnRecycle() => events.Add(FailsToRecycle ? throw new IOException("stuck") : "recycled");
    }
}
