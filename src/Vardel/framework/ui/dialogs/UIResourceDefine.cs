/*
 * Maps a dialog's id to its template path, full-screen flag and layer type, in a table built once
 * and then frozen. UIManager.CreateDialog calls Of for the path to build from; SpawnDialog calls
 * it again with the built dialog's own DialogId, and that row decides the sorting layer.
 * DialogInterludeStrategy reads FullScreen to choose between pausing and covering. An id without a
 * row throws in CreateDialog before anything is built. If two rows had the same id, the later
 * would silently replace the earlier.
 */
using System.Collections.Frozen;

namespace Vardel;

/// <summary>The template and the layer of every dialog that can be opened.</summary>
public static class UIResourceDefine
{
    /// <summary>Where the dialogs' templates are registered.</summary>
    public const string Folder = "Assets/GameResources/Prefabs/UIDialog/";

    /// <summary>The rows, by the number of their <see cref="DialogID"/>.</summary>
    public static readonly FrozenDictionary<int, UIResourceDefineData> dialogDefineDic = new[]
    {
        Row(DialogID.DialogID_ChapterChestBoxDialog, "ChapterChestBoxDialog"),
        Row(DialogID.DialogID_ChapterChestBoxClaimDialog, "ChapterChestBoxClaimDialog"),
        Row(DialogID.DialogID_GameMapDialog, "GameMapDialog"),
        Row(DialogID.DialogID_EnterLevelDialog, "EnterLevelDialog"),
        Row(DialogID.DialogID_LevelAccountDialog, "LevelAccountDialog"),
        Row(DialogID.DialogID_TurntableDialog, "TurntableDialog"),
        Row(DialogID.DialogID_TorquePointDialog, "TorquePointDialog"),
        Row(DialogID.DialogID_LevelEditorDialog, "LevelEditorDialog"),
        Row(DialogID.DialogID_GameUIDialog, "GameUIDialog"),
        Row(DialogID.DialogID_BuyLevelPropDialog, "BuyLevelPropDialog"),
        Row(DialogID.DialogID_LevelAllComboDialog, "LevelAllComboDialog"),
        Row(DialogID.DialogID_LevelStarDialog, "LevelStarDialog"),
        Row(DialogID.DialogID_ShopDialog, "UIShopDialog"),
        Row(DialogID.DialogID_SettingDialog, "SettingDialog"),
        Row(DialogID.DialogID_ChapterChestBoxPreviewDialog, "ChapterChestBoxPreviewDialog"),
        Row(DialogID.DialogID_FlyItemDialog, "FlyItemDialog"),
        Row(DialogID.DialogID_ChalkAnimDialog, "ChalkAnimDialog"),
        Row(DialogID.DialogID_InGameGuideDialog_Rotate, "InGameGuideDialog_Rotate"),
        Row(DialogID.DialogID_InGameGuideDialog_Fire, "InGameGuideDialog_Fire"),
        Row(DialogID.DialogID_ChapterChestBoxUpgradeDialog, "ChapterChestBoxUpgradeDialog"),
        Row(DialogID.DialogID_TransitionDialog, "TransitionDialog", DialogType.Top_Dialog),
        Row(DialogID.DialogID_InGameSettingDialog, "InGameSettingDialog"),
        Row(DialogID.DialogID_GameMapLoadDialog, "GameMapLoadDialog"),
        Row(DialogID.DialogID_InGameGuideDialog_FreeBall, "InGameGuideDialog_FreeBall"),
        Row(DialogID.DialogID_InGameGuideDialog_ClaimIdle, "InGameGuideDialog_ClaimIdle"),
        Row(DialogID.DialogID_InGameGuideDialog_PvpReach, "InGameGuideDialog_PvpReach"),
        Row(DialogID.DialogID_GameOverDialog, "GameOverDialog"),
        Row(DialogID.DialogID_AdsLoadingDialog, "AdsLoadingDialog"),
    }.ToFrozenDictionary();

    /// <exception cref="KeyNotFoundException">The id has no row.</exception>
    public static UIResourceDefineData Of(DialogID id) =>
        dialogDefineDic.GetValueOrDefault((int)id) ?? throw new KeyNotFoundException($"{id} has no template.");

    /// <summary>
    /// The template name is given apart from the id because the two can differ: DialogID_ShopDialog
    /// with "UIShopDialog" yields "Assets/GameResources/Prefabs/UIDialog/UIShopDialog.prefab".
    /// FullScreen is false for every row made here, so opening one covers the others instead of
    /// pausing them. Leaving out the type gives Container_Dialog; Top_Dialog puts the canvas on
    /// SortingLayer.Top.
    /// </summary>
    private static KeyValuePair<int, UIResourceDefineData> Row(
        DialogID id,
        string template,
        DialogType type = DialogType.Container_Dialog) =>
        new((int)id, new UIResourceDefineData($"{Folder}{template}.prefab", FullScreen: false, type));
}
