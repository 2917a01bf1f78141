namespace Doodlehouse.Game.Framework.Language;

/// <summary>
/// The texts that code, rather than a package, puts on screen. A text's Chinese source is also its key in the "_code"
/// tables, so the two must match character for character.
/// </summary>
public static class GameText
{
    /// <summary>New content is being designed, stay tuned.</summary>
    public static string TIPS_4 => _("新内容设计中，敬请期待。");

    /// <summary>The network is unavailable, check it and retry.</summary>
    public static string TIPS_22 => _("当前网络不可用，请检查后重试。");

    /// <summary>No video can be played now, check the network and retry.</summary>
    public static string UI_5 => _("当前无可播放视频，请检查网络后重试。");

    /// <summary>Not enough coins, play games to earn more.</summary>
    public static string UI_11 => _("金币不足，前往游戏赚取更多金币吧！");

    /// <summary>Under construction, a line break, then {0} (the remaining time).</summary>
    public static string UI_13 => _("施工中...[br][/br]{0}");

    /// <summary>Pass level {0} (shown in red) to expand a new floor.</summary>
    public static string UI_14 => _("完成第[color=#FF0000]{0}[/color]关后扩展新楼层");

    /// <summary>Artist.</summary>
    public static string PRO_01 => _("艺术家");

    /// <summary>Salesman.</summary>
    public static string PRO_02 => _("业务员");

    /// <summary>Carpenter.</summary>
    public static string PRO_03 => _("木匠");

    /// <summary>Circus.</summary>
    public static string PRO_04 => _("马戏");

    /// <summary>Chef.</summary>
    public static string PRO_05 => _("厨师");

    /// <summary>Beautician.</summary>
    public static string PRO_06 => _("美容师");

    /// <summary>Spy.</summary>
    public static string PRO_07 => _("间谍");

    /// <summary>Doctor.</summary>
    public static string PRO_08 => _("医生");

    /// <summary>Firefighter.</summary>
    public static string PRO_09 => _("消防员");

    /// <summary>Slimming.</summary>
    public static string PRO_10 => _("瘦身");

    /// <summary>Lifeguard.</summary>
    public static string PRO_11 => _("救生员");

    /// <summary>Barber.</summary>
    public static string PRO_12 => _("理发师");

    /// <summary>IT.</summary>
    public static string PRO_13 => _("IT");

    /// <summary>Mechanic.</summary>
    public static string PRO_14 => _("机械师");

    /// <summary>Ninja.</summary>
    public static string PRO_15 => _("忍者");

    /// <summary>Captain.</summary>
    public static string PRO_16 => _("机长");

    /// <summary>Host.</summary>
    public static string PRO_17 => _("主持人");

    /// <summary>Tailor.</summary>
    public static string PRO_18 => _("裁缝");

    /// <summary>Salesperson.</summary>
    public static string PRO_19 => _("推销员");

    /// <summary>Teacher.</summary>
    public static string PRO_20 => _("老师");

    /// <summary>Thief.</summary>
    public static string PRO_21 => _("小偷");

    /// <summary>Make-up artist.</summary>
    public static string PRO_22 => _("化妆师");

    /// <summary>Living room.</summary>
    public static string HOUSE_0 => "客厅";

    /// <summary>Garden.</summary>
    public static string HOUSE_1 => "花园";

    /// <summary>Bedroom.</summary>
    public static string HOUSE_2 => "卧室";

    /// <summary>Kitchen.</summary>
    public static string HOUSE_3 => "厨房";

    /// <summary>Bathroom.</summary>
    public static string HOUSE_4 => "浴室";

    // Retired texts keep their names and read as empty in every language.
    public static string TIPS_0 => "";
    public static string TIPS_1 => "";
    public static string TIPS_2 => "";
    public static string TIPS_3 => "";
    public static string TIPS_5 => "";
    public static string TIPS_6 => "";
    public static string TIPS_7 => "";
    public static string TIPS_8 => "";
    public static string TIPS_9 => "";
    public static string TIPS_10 => "";
    public static string TIPS_11 => "";
    public static string TIPS_12 => "";
    public static string TIPS_13 => "";
    public static string TIPS_14 => "";
    public static string TIPS_15 => "";
    public static string TIPS_16 => "";
    public static string TIPS_17 => "";
    public static string TIPS_18 => "";
    public static string TIPS_19 => "";
    public static string TIPS_20 => "";
    public static string TIPS_21 => "";
    public static string TIPS_23 => "";
    public static string TIPS_25 => "";
    public static string TIPS_26 => "";
    public static string TIPS_27 => "";
    public static string TIPS_28 => "";
    public static string TIPS_29 => "";
    public static string TIPS_30 => "";
    public static string TIPS_31 => "";
    public static string TIPS_32 => "";
    public static string TIPS_33 => "";
    public static string TIPS_34 => "";
    public static string TIPS_35 => "";
    public static string TIPS_36 => "";
    public static string TIPS_37 => "";
    public static string TIPS_38 => "";
    public static string TIPS_39 => "";
    public static string TIPS_40 => "";
    public static string TIPS_41 => "";
    public static string TIPS_42 => "";
    public static string TIPS_43 => "";
    public static string TIPS_44 => "";
    public static string TIPS_45 => "";
    public static string TIPS_46 => "";
    public static string TIPS_47 => "";
    public static string TIPS_48 => "";
    public static string TIPS_49 => "";
    public static string TIPS_50 => "";
    public static string TIPS_51 => "";
    public static string TIPS_52 => "";
    public static string TIPS_53 => "";
    public static string TIPS_54 => "";
    public static string TIPS_55 => "";
    public static string TIPS_61 => "";
    public static string TIPS_62 => "";
    public static string TIPS_63 => "";
    public static string TIPS_64 => "";
    public static string TIPS_65 => "";
    public static string TIPS_66 => "";
    public static string TIPS_67 => "";
    public static string TIPS_68 => "";
    public static string TIPS_69 => "";
    public static string TIPS_70 => "";
    public static string TIPS_71 => "";
    public static string TIPS_72 => "";
    public static string TIPS_73 => "";
    public static string TIPS_74 => "";
    public static string TIPS_77 => "";
    public static string TIPS_78 => "";
    public static string TIPS_79 => "";
    public static string TIPS_80 => "";
    public static string TIPS_81 => "";
    public static string TIPS_82 => "";
    public static string COMMON_1 => "";
    public static string COMMON_7 => "";
    public static string COMMON_15 => "";
    public static string COMMON_16 => "";
    public static string TIME_0 => "";
    public static string TIME_1 => "";
    public static string TIME_2 => "";
    public static string NOTIFY_0 => "";
    public static string UI_4 => "";

    /// <summary>The translation of a source text, or the text itself where the language has none.</summary>
    public static string _(string text) => LangueModel.inst.TransCodeText(text);

    /// <summary>The same for a template text.</summary>
    public static string __(string text) => LangueModel.inst.TransTemplateText(text);
}
