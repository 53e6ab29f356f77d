using Thistlewick.Runtime.Storage;

namespace Thistlewick.Game.Core;

/// <summary>
/// The start-up component's debug switches: scene settings, all off unless the scene turns them
/// on. Applied first when the main scene is created.
/// </summary>
public sealed class DebugSwitches
{
    public bool m_DEBUG_MaterialAll;
    public bool m_DEBUG_FoodAll;
    public bool m_DEBUG_ChangeLocalize;
    public LANGUAGE_TYPE m_DEBUG_langType;

    public const int FullCount = GatherCount.Limit;

    public void Apply(ISaveStore store)
    {
        if (m_DEBUG_MaterialAll)
        {
            for (int i = 0; i < (int)MATERIAL_TYPE.NUM; i++)
            {
                SaveKeys.Material((MATERIAL_TYPE)i).Write(store, FullCount);
            }
        }

        if (m_DEBUG_FoodAll)
        {
            for (int i = 0; i < (int)FOOD_TYPE.NUM; i++)
            {
                SaveKeys.Food((FOOD_TYPE)i).Write(store, FullCount);
            }
        }

        // A forced language outside the four would leave "LANG" unusable; such a setting is ignored.
        if (m_DEBUG_ChangeLocalize && LanguageIndex.IsValid((int)m_DEBUG_langType))
        {
            SaveKeys.Lang.Write(store, (int)m_DEBUG_langType);
        }
    }
}
