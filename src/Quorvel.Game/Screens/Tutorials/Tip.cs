/*
 * Holds the tips as fixed data for the tutorials. Each is a sprite path and two phrase terms,
 * which TipCard or the popup of CanvasSpecialCarTut puts on screen.
 */
namespace Quorvel.Game.Screens;

/// <summary>One thing that a tutorial explains: a picture, and the terms of its title and its text.</summary>
internal sealed record Tip(string Sprite, string Title, string Text)
{
    /// <summary>
    /// The position in the array is the step of the guided first level, and the length is
    /// CanvasBabyTut.StepCount, so a fifth entry would make the guide wait for a fifth vehicle.
    /// </summary>
    public static readonly Tip[] FirstSteps =
    [
        new("tips/tap", "tip.tap", "tip.tap_info"),
        new("tips/match", "tip.match", "tip.match_info"),
        new("tips/blocked", "tip.blocked", "tip.blocked_info"),
        new("tips/slots", "tip.slots", "tip.slots_info"),
    ];

    public static readonly Tip Ambulance = new("tips/ambulance", "tip.ambulance", "tip.ambulance_info");
    public static readonly Tip Police = new("tips/police", "tip.police", "tip.police_info");
    public static readonly Tip FireTruck = new("tips/fire-truck", "tip.fire_truck", "tip.fire_truck_info");
    public static readonly Tip Vip = new("tips/limousine", "tip.vip", "tip.vip_info");
    public static readonly Tip Military = new("tips/military", "tip.military", "tip.military_info");
    public static readonly Tip School = new("tips/school-bus", "tip.school", "tip.school_info");
    public static readonly Tip Key = new("tips/key", "tip.key", "tip.key_info");
    public static readonly Tip Rope = new("tips/rope", "tip.rope", "tip.rope_info");
    public static readonly Tip Leader = new("tips/leader", "tip.leader", "tip.leader_info");
    public static readonly Tip SelfMoving = new("tips/self-moving", "tip.self_moving", "tip.self_moving_info");
    /// <summary>
    /// From here on the tips go to ShowPanel, which has room for a 720 by 450 picture and four
    /// lines; the single tips above go to PointOut and its card, with 260 by 180 and three lines.
    /// </summary>
    public static readonly Tip ColourLink = new("tips/colour-link", "tip.colour_link", "tip.colour_link_info");
    public static readonly Tip MultiDirection = new("tips/two-way", "tip.two_way", "tip.two_way_info");
    public static readonly Tip DoubleDecker = new("tips/double-decker", "tip.double_decker", "tip.double_decker_info");
    public static readonly Tip MultiLine = new("tips/barriers", "tip.barriers", "tip.barriers_info");
}
