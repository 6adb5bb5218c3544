/*
 * Holds the table of prizes and finds the one for a resting angle; the wheel's picture and its
 * payment both read this table, so they agree.
 */
namespace Chainfold.Game.Menus.Wheel;

/// <summary>A sector's prize.</summary>
public sealed record WheelPrize(PrizeKind Kind, int Amount = 1)
{
    public const int SectorInDegrees = 45;

    /// <summary>By how many sectors the wheel has turned clockwise when it stops.</summary>
    public static IReadOnlyList<WheelPrize> Sectors { get; } =
    [
        new(PrizeKind.Diamonds, 50),
        new(PrizeKind.Jigsaw),
        new(PrizeKind.Diamonds, 100),
        new(PrizeKind.Swap),
        new(PrizeKind.Diamonds, 200),
        new(PrizeKind.Hammer),
        new(PrizeKind.Diamonds, 100),
        new(PrizeKind.Magnet),
    ];

    /// <summary>
    /// Reads Amount, so a doubled copy announces the doubled number: one hammer is "a Hammer", two
    /// are "x2 hammer".
    /// </summary>
    public string Announcement => Kind switch
    {
        PrizeKind.Diamonds => $"You have recieved {Amount} diamonds",
        PrizeKind.Jigsaw => $"You have recieved x{Amount} jigsaw",
        _ when Amount == 1 => $"You have recieved a {Kind}",
        _ => $"You have recieved x{Amount} {Kind.ToString().ToLowerInvariant()}",
    };

    /// <summary>
    /// Needs an angle above -360 and at most 0: -135 gives sector 3, the swap, while -360 would
    /// give 8, past the end.
    /// </summary>
    public static WheelPrize AtStopAngle(float degrees) => Sectors[(int)-degrees / SectorInDegrees];
}
