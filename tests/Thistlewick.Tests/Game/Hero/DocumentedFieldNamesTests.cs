using System.Reflection;
using Thistlewick.Game.Dungeon.Monsters;
using Thistlewick.Game.Hero;

namespace Thistlewick.Tests.Game.Hero;

/// <summary>
/// The hero's and the monster's data keep their documented names as public members, whether a
/// member is the component's own field or forwards to the part that holds the state: scripts,
/// the autoplayer and other subsystems read them by these names.
/// </summary>
public class DocumentedFieldNamesTests
{
    public static TheoryData<Type, string> Names()
    {
        var data = new TheoryData<Type, string>();
        string[] hero =
        [
            "m_animetor", "m_body", "m_rb", "m_LOG", "m_joystick", "m_Nife", "m_Axe", "m_Hammer", "m_Sword",
            "m_Mant", "m_Mask", "m_TentOutline", "m_KoubouOutline", "m_CookOutline", "m_FarmSenser", "m_HantSenser",
            "m_TreeSenser", "m_RockSenser", "m_SwordSenser", "m_moveSpeed", "m_Sutamina", "m_SutaminaText", "m_HPBody",
            "m_HP", "m_HPcnt", "m_PICE_MAX_HP", "m_TmpImg", "m_ImgTransform", "m_ImgEndTransform", "m_HealEfect",
            "m_FireEfect", "m_footStep", "m_Ase", "m_FoodBtn", "m_RetryPos", "m_RadySensers", "m_ActionFrame",
            "m_ActionType", "m_staminaFlag", "m_lang", "m_PlayerImg", "m_pastMove", "m_MonsterMang", "m_UraMonsterMang",
            "m_nifeLV", "m_SwordLV", "m_AxeLV", "m_HammerLV", "m_MailLV", "m_atk", "m_DeathFlag", "m_audio",
            "m_Stepaudio", "m_BGMaudio", "m_AtackSound", "m_NifeSound", "m_HammerSound", "m_CutSound", "m_TiredSound",
            "m_EatSound", "m_InSound", "m_GetSound", "m_DamegeSound", "m_GameOverSound", "m_MainBGMSound",
            "m_GrassStepSound", "m_FadeImg", "m_FadeTra", "mLoginMes", "mHealMes", "mFireMes", "mNotFireMes",
        ];
        string[] monster =
        [
            "m_HPGage", "m_HPColor", "m_MinInterval", "m_MaxInterval", "m_Interval", "m_MAXHP", "m_speed", "m_WaiteTime",
            "m_isExec", "m_isHit", "m_state", "m_HitEf", "m_col", "m_animator", "m_Itemdrop", "m_sprite", "m_SaveKey",
            "m_UraDangeonFlg", "m_isQuick", "m_GetSaveKey", "m_tweener", "m_PLC", "m_LOG", "m_FLRmng", "m_UraFLRmng",
            "m_Body", "m_lang", "m_PastRote", "m_MatName", "GetMes", "FullMes", "m_Outline",
        ];
        foreach (string name in hero)
        {
            data.Add(typeof(MainPlayerController), name);
        }

        foreach (string name in monster)
        {
            data.Add(typeof(MonsterController), name);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_documented_field_is_a_public_member_under_its_name(Type component, string name)
    {
        MemberInfo member = Assert.Single(component.GetMember(name, BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static));

        // State that lives in a part is read and written through the component all the same.
        if (member is PropertyInfo property)
        {
            Assert.True(property.CanRead && property.CanWrite, $"{component.Name}.{name} must stay readable and writable.");
        }
    }
}
