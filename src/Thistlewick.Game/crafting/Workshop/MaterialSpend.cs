using Thistlewick.Game.Core;
using Thistlewick.Runtime.Storage;

namespace Thistlewick.Game.Crafting.Workshop;

/// <summary>
/// Paying a recipe's materials from the save store. The counts are read at the moment of paying,
/// so a gain since the window was last drawn is never overwritten, and a count can never go
/// below 0.
/// </summary>
public static class MaterialSpend
{
    /// <summary>Writes each material's count minus its cost, in line order; false (and nothing written) when one falls short.</summary>
    public static bool TryPay(ISaveStore store, IReadOnlyList<MATERIAL_TYPE> materials, IReadOnlyList<int> costs)
    {
        for (int i = 0; i < materials.Count; i++)
        {
            if (Held(store, materials[i]) < TotalCost(materials, costs, materials[i]))
            {
                return false;
            }
        }

        for (int i = 0; i < materials.Count; i++)
        {
            IntKey key = SaveKeys.Material(materials[i]);
            key.Write(store, Held(store, materials[i]) - costs[i]);
        }

        return true;
    }

    private static int Held(ISaveStore store, MATERIAL_TYPE material) => SaveKeys.Material(material).Read(store, 0);

    private static int TotalCost(IReadOnlyList<MATERIAL_TYPE> materials, IReadOnlyList<int> costs, MATERIAL_TYPE material)
    {
        int total = 0;
        for (int i = 0; i < materials.Count; i++)
        {
            if (materials[i] == material)
            {
                total += costs[i];
            }
        }

        return total;
    }
}
