using Thistlewick.Game.Core;
using Thistlewick.Game.Crafting.ItemBag;
using Thistlewick.Game.Crafting.Reward;
using Thistlewick.Game.Crafting.Tent;
using Thistlewick.Game.Field;
using Thistlewick.Game.Hero;
using Thistlewick.Game.Screens.Help;
using Thistlewick.Game.Screens.Notices;
using Thistlewick.Game.Screens.Story;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.Sound;
using Thistlewick.Runtime.UI;

namespace Thistlewick.Tests.Harness;

/// <summary>
/// A test rig builds a few parts of a scene without the scene's builder, which is what hands
/// each component the parts it works with. This hands them over instead, found by the names and
/// tags the game gives those parts, before the creation hooks run; what a rig set itself is kept.
/// The game's own scenes never need it: their builders hand everything over, which a test holds
/// them to by what <see cref="HandOver(Scene)"/> says it found.
/// </summary>
public static class RigLinksByName
{
    /// <summary>Hands over what is missing and found; returns each part found by name, with the component it went to.</summary>
    public static IReadOnlyList<string> HandOver(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var parts = new ScenePartsByName(scene);
        foreach (Component component in scene.ComponentsOf<Component>())
        {
            parts.Taker = $"{component.GetType().Name} on '{component.Owner.Name}'";
            switch (component)
            {
                case MainPlayerController hero:
                    HandOver(hero, parts);
                    break;
                case FieldNodeController node:
                    (node.m_PLC, node.m_LOG) = (node.m_PLC ?? parts.Hero, node.m_LOG ?? parts.Log);
                    if (node is AnimalController animal)
                    {
                        animal.m_ITM ??= parts.Get<IMeatBag>(SceneNames.ItemWindow);
                    }

                    break;
                case EventController gate:
                    gate.m_PLC ??= parts.Hero;
                    break;
                case AreaMoveController door:
                    door.m_audio ??= parts.Get<AudioSource>(SceneNames.EffectSource);
                    break;
                case ItemWindow bag:
                    HandOver(bag, parts);
                    break;
                case TentWindow tent:
                    (tent.m_PLC, tent.m_audio) = (tent.m_PLC ?? parts.Hero, tent.m_audio ?? parts.Get<AudioSource>(SceneNames.EffectSource));
                    break;
                case GetNewItemWindow reward:
                    reward.m_PLC ??= parts.Hero;
                    break;
                case EndingWindow ending:
                    ending.m_audio ??= parts.Get<AudioSource>(SceneNames.MusicSource);
                    ending.m_ScreenNotice ??= parts.Get<NoticeToast>(NoticeToast.ScreenNoticeName);
                    break;
                case ReviewWindow review:
                    review.m_ScreenNotice ??= parts.Get<NoticeToast>(NoticeToast.ScreenNoticeName);
                    break;
                case MainGameManager startUp:
                    startUp.m_SettledScrolls ??= [.. MainGameManager.SettledLists.Select(list => parts.Get<ScrollView>(list, inChildren: true)).OfType<ScrollView>()];
                    break;
            }
        }

        return parts.Found;
    }

    private static void HandOver(MainPlayerController hero, ScenePartsByName parts)
    {
        hero.m_PlayerImg ??= parts.Noted(hero.Owner.Child(SceneNames.Body), SceneNames.Body);
        hero.m_joystick ??= parts.Get<JoystickBase>(SceneNames.Joystick);
        hero.m_MonsterMang ??= parts.Object(SceneNames.MonsterManager);
        hero.m_UraMonsterMang ??= parts.Object(SceneNames.HiddenMonsterManager);
        hero.m_LOG ??= parts.Log;
        hero.m_Nife ??= parts.Object(SceneNames.HeldKnife);
        hero.m_Axe ??= parts.Object(SceneNames.HeldAxe);
        hero.m_Hammer ??= parts.Object(SceneNames.HeldHammer);
        hero.m_Sword ??= parts.Object(SceneNames.HeldSword);
        hero.m_audio ??= parts.Get<AudioSource>(SceneNames.EffectSource);
        hero.m_Stepaudio ??= parts.Get<AudioSource>(SceneNames.FootstepSource);
        hero.m_BGMaudio ??= parts.Get<AudioSource>(SceneNames.MusicSource);
        hero.m_MantleReward ??= parts.Get<IMantleReward>(SceneNames.RewardWindow);
    }

    private static void HandOver(ItemWindow bag, ScenePartsByName parts)
    {
        bag.m_FoodList ??= parts.Object(ItemWindow.FoodListName);
        bag.m_WeponList ??= parts.Object(ItemWindow.WeponListName);
        bag.m_MaterialList ??= parts.Object(ItemWindow.MaterialListName);
        bag.m_FoodTabImg ??= parts.Get<Image>(ItemWindow.FoodTabName);
        bag.m_WeponTabImg ??= parts.Get<Image>(ItemWindow.WeponTabName);
        bag.m_MateriaTabImg ??= parts.Get<Image>(ItemWindow.MaterialTabName);
        bag.m_PLC ??= parts.HeroPart<IItemBagHero>() ?? (parts.Hero is { } hero ? new MainPlayerBagHero(hero) : null);
    }

    /// <summary>The scene's parts by the names the game gives them, the hero by its tag; each one found is noted.</summary>
    private sealed class ScenePartsByName(Scene scene)
    {
        public List<string> Found { get; } = [];

        public string Taker { get; set; } = "";

        public IHero? Hero => HeroPart<IHero>();

        public T? HeroPart<T>() where T : class => Noted(scene.FindWithTag(SceneNames.PlayerTag)?.Get<T>(), SceneNames.PlayerTag);

        public IMessageLog? Log => Get<IMessageLog>(SceneNames.LogWindow);

        public SceneObject? Object(string name) => Noted(scene.Find(name), name);

        public T? Get<T>(string name, bool inChildren = false) where T : class =>
            Noted(inChildren ? scene.Find(name)?.GetInChildren<T>() : scene.Find(name)?.Get<T>(), name);

        public T? Noted<T>(T? found, string name) where T : class
        {
            if (found is not null)
            {
                Found.Add($"{Taker}: '{name}'");
            }

            return found;
        }
    }
}
