namespace Vardel;

/// <summary>Lets the preview's clip bring the tiers' chests on one by one.</summary>
public sealed class ChestBoxPreviewAnimatorScript(IReadOnlyList<Node> chestViews) : Component
{
    public void ShowChestBoxInfo(int chestIndex) => chestViews[chestIndex].Active = true;

    protected override void OnCreate()
    {
        foreach (var view in chestViews)
        {
            view.Active = false;
        }
    }
}
