namespace Thistlewick.Game.Content;

/// <summary>The pieces of the playing screen's heads-up display.</summary>
public static partial class SpriteNames
{
    /// <summary>A heart container; the halves below are drawn over it at the same point.</summary>
    public const string UiHeartEmpty = "ui_heart_empty";
    public const string UiHeartHalfLeft = "ui_heart_half_left";
    public const string UiHeartHalfRight = "ui_heart_half_right";

    public const string UiFireIcon = "ui_fire_icon";

    /// <summary>The gauge frame; its well is <see cref="GaugeWellWidth"/> pixels wide, 3 pixels in from the left.</summary>
    public const string UiGaugeBack = "ui_gauge_back";

    /// <summary>One column of fill, pivot on its left edge: stretch it sideways up to the well's width.</summary>
    public const string UiGaugeFill = "ui_gauge_fill";

    public const string UiLogButton = "ui_log_button";
    public const string UiBagButton = "ui_bag_button";
    public const string UiClose = "ui_close";

    /// <summary>Width in sprite pixels of the gauge's well, which a full fill covers.</summary>
    public const int GaugeWellWidth = 60;

    /// <summary>Where the well starts inside the gauge frame, in sprite pixels from the frame's left edge.</summary>
    public const int GaugeWellLeft = 3;
}
