using Thistlewick.Runtime.UI;

namespace Thistlewick.Game.Field;

/// <summary>
/// The hit points of a tree, rock or animal and the bar that shows them. The bar's range starts
/// at 0, so it shows 0 for the negative value a last strong hit leaves.
/// </summary>
public sealed class NodeHitPoints(Slider? bar)
{
    public Slider? Bar { get; } = bar;
    public int Max { get; set; }
    public int Current { get; set; }

    public void Refill()
    {
        Current = Max;
        if (Bar is not null)
        {
            Bar.MinValue = 0f;
            Bar.MaxValue = Max;
            Bar.Value = Max;
        }
    }

    public void ShowBar(bool shown) => Bar?.Owner.SetActive(shown);

    /// <summary>Takes one hit; true while hit points remain above 0.</summary>
    public bool Hit(int damage)
    {
        Current -= damage;
        if (Bar is not null)
        {
            Bar.Value = Current;
        }

        return Current > 0;
    }
}
