using static Vardel.Kit;

namespace Vardel;

/// <summary>The praise shown over the table, and the combo pop-ups, which queue and push each other up.</summary>
public sealed class UIEffectPanel(ExcellentItem excellent, AmazingItem amazing, Node comboContent) : Component
{
    /// <summary>Leaves the ball time to drop before its combo is announced.</summary>
    private const float ComboDelaySeconds = 0.5f;

    private const float MakeRoomSeconds = 0.1f;

    /// <summary>Below the cloth, where a pop-up hides neither the rolling balls nor the points of a pot.</summary>
    private const float CombosY = -442;

    /// <summary>In the middle of the screen, which the points of a pot never reach from any pocket.</summary>
    private const float AmazingY = 0;

    private readonly Queue<ComboItem> _comboPool = new();
    private readonly Queue<ComboItem> _readyPool = new();
    private readonly List<ComboItem> _displayCombos = [];
    private bool _isAmazingShowedAtStrike;

    public static RectNode Build() =>
        Group(
            "Effects",
            Group("Combos").At(0, CombosY).As(out RectNode combos),
            AmazingItem.Build().At(0, AmazingY).As(out AmazingItem amazing),
            ExcellentItem.Build().At(0, 40).As(out ExcellentItem excellent))
            .Stretch()
            .With(new UIEffectPanel(excellent, amazing, combos));

    public void Init()
    {
        ResetAmazing();
        StartRoutine(ShowCombosInTurn());
    }

    public void ResetAmazing() => _isAmazingShowedAtStrike = false;

    /// <summary>At most once in a shot.</summary>
    public void ShowAmazing()
    {
        if (!_isAmazingShowedAtStrike)
        {
            _isAmazingShowedAtStrike = true;
            amazing.Show();
        }
    }

    public void ShowExcellent() => excellent.Show();

    public void AddCombo(int comboNumber) => StartRoutine(AddCombo(comboNumber, ComboDelaySeconds));

    public IEnumerator AddCombo(int comboNumber, float delay)
    {
        yield return Wait.Seconds(delay);
        if (!_comboPool.TryDequeue(out var item))
        {
            item = Art.Template(ComboItem.TemplatePath).Instantiate<ComboItem>(comboContent);
        }

        item.Init(comboNumber, RecycleItem);
        _readyPool.Enqueue(item);
    }

    public void RecycleItem(ComboItem item)
    {
        item.Node.Active = false;
        _displayCombos.Remove(item);
        _comboPool.Enqueue(item);
    }

    /// <summary>Takes back every pop-up, shown or still to come.</summary>
    public void DropCombos()
    {
        StopAllRoutines();
        foreach (var item in _displayCombos.Concat(_readyPool).ToArray())
        {
            RecycleItem(item);
        }

        _readyPool.Clear();
        Init();
    }

    private IEnumerator ShowCombosInTurn()
    {
        while (true)
        {
            if (_readyPool.Count > 0)
            {
                yield return ShowNextCombo();
            }

            yield return null;
        }
    }

    private IEnumerator ShowNextCombo()
    {
        if (_displayCombos.Count > 0)
        {
            _displayCombos.ForEach(static shown => shown.MoveUp());
            yield return Wait.Seconds(MakeRoomSeconds);
        }

        var item = _readyPool.Dequeue();
        _displayCombos.Add(item);
        item.Show();
        yield return item.WaitForDisplay();
    }
}
