/*
 * Runs the coin shop from opening to the animation after a purchase. OnStart prepares the coin bar
 * and the close button, starts the routine that fills the list, and reports the page as shown.
 * Rows are built from ShopItem's template and laid out by AddRow in a grid of two columns. After a
 * purchase, ShopItem calls ShowFlyCoinAnim, which passes ReturnToLevelEntry on to the map dialog.
 */
using Services;
using VoskAssetFramework.Runtime.References;

namespace Vardel;

/// <summary>The coin shop: a row for each pack that the server offers.</summary>
public sealed partial class UIShopDialog() : DialogBase(DialogID.DialogID_ShopDialog)
{
    /// <summary>
    /// Two columns of three lines, just what the view shows without scrolling.
    /// </summary>
    private const int LoadingRows = 6;
    private const int Columns = 2;
    private const float Gap = 12;
    private const float StaggerSeconds = 0.05f;

    private readonly AssetReferenceTemplate _shopItemPrefab = new() { AddressGuid = ShopItem.TemplatePath };

    public required UIButtonPro CloseButton { get; init; }

    public required RectNode GiftParent { get; init; }

    public required CoinBarItem CoinBar { get; init; }

    /// <summary>Opens nothing while <see cref="Constants.IS_SHOP_SYSTEM_OPERATION"/> is off.</summary>
    public static void Show()
    {
    }

    public void OnClickClose() => Close();

    public override void OnRecycle()
    {
        base.OnRecycle();
        CoinBar.OnRecycle();
    }

    /// <summary>Afterwards a player who came for the price of a level is offered that level again.</summary>
    public void ShowFlyCoinAnim(int coinNumer, int flyCoinNumber) =>
        GameManager.Instance.GameMapDialog.ShowFlyCoinAnim(
            FlyCoinFrom.ShopCoin, default, coinNumer, flyCoinNumber, ReturnToLevelEntry, OffsetSystem.NewGroup);

    protected override void OnStart()
    {
        CoinBar.Init();
        CloseButton.onClick.RemoveAllAddListener((_, _) => OnClickClose());
        StartRoutine(FillNextFrame());
        ShopService.ShopEvent(QelEventNameConstant.show_shop_page).WithLevelPropUseInfo().Send();
    }

    /// <summary>
    /// Static, as it needs nothing of this dialog, which ShopItem closes before the coins fly.
    /// Unless the shop was opened from a ticket, it does nothing.
    /// </summary>
    private static void ReturnToLevelEntry()
    {
        var counters = UserData.Current.QelEventData;
        if (counters.ShopFrom == QelEventConstant.From_Ticket)
        {
            var level = GameSetting.Instance.LevelInfoConfig.GetLevelInfo(counters.CurLevelId);
            UIManager.Instance.ShowDialogSync(DialogID.DialogID_EnterLevelDialog, level);
        }
    }

    private IEnumerator FillNextFrame()
    {
        yield return null;
        var packs = ShopService.Instance.CoinIaps;
        // Null packs, with none named yet, give six spinners; an empty array gives no rows at all.
        for (var index = 0; index < (packs?.Length ?? LoadingRows); index++)
        {
            if (packs is null)
            {
                AddRow(index).InitNull();
            }
            else
            {
                AddRow(index).Init(this, packs[index], QelEventConstant.From_Icon);
            }
        }
    }

    private ShopItem AddRow(int index)
    {
        var pitch = new Vector2(ShopItem.Width + Gap, ShopItem.Height + Gap);
        var (line, column) = Math.DivRem(index, Columns);
        GiftParent.Size(Columns * pitch.X, (line + 1) * pitch.Y);
        var row = (RectNode)_shopItemPrefab.asset!.Build();
        // Columns are centred about the middle: with a pitch of 732, column 0 lies at -366 and
        // column 1 at +366. Half a gap downwards spreads the spacing evenly above and below each
        // row.
        row.Top(line * pitch.Y).Shifted((column - ((Columns - 1) / 2f)) * pitch.X, -Gap / 2);
        // Each row pops in 0.05 s after the one before it, so index 3 waits 0.15 s.
        return GiftParent.AddChild(row.PopsIn(index * StaggerSeconds)).Require<ShopItem>();
    }
}
