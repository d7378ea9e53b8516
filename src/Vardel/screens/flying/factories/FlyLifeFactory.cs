/*
 * Starts a heart every third of a second from one shared FlyLifeData, then keeps the dialog open
 * for the last ones.
 */
namespace Vardel;

/// <summary>Flies hearts one after another. Only the first reports its landing.</summary>
public sealed class FlyLifeFactory : BaseFlyFactory
{
    private const float SecondsApart = 1f / 3;
    private const float LingerSeconds = 1.5f;

    public override async Task CreateFlyItemsAsync(CancellationTokenSource cts)
    {
        var data = (FlyLifeData)Data;
        for (var heart = 0; heart < data.Number; heart++)
        {
            if (heart > 0)
            {
                data.OnEnd = null;
            }

            CreateItem().DoFly(data);
            await FlyItemDialog.DelayTask(SecondsApart, cts);
        }

        // Comes on top of the waits in the loop: one heart takes 1/3 + 1/3 + 1.5 = 2.17 s, three
        // take 1 + 1 + 1.5 = 3.5 s.
        await FlyItemDialog.DelayTask((data.Number * SecondsApart) + LingerSeconds, cts);
    }
}
