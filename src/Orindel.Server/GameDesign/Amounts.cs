using Orindel.Shared.Definitions;
using Orindel.Shared.Items;

namespace Orindel.Server.GameDesign;

/// <summary>Short words for the item amounts that the design is written in.</summary>
public static class Amounts
{
    public static ItemDefinition Chips(long amount) => new(ItemConstants.SC, amount);

    public static ItemDefinition Xp(long amount) => new(ItemConstants.XP, amount);

    public static ItemDefinition VipPoints(long amount) => new(ItemConstants.VipPoint, amount);

    /// <summary>A pack's waiting time, in seconds.</summary>
    public static ItemDefinition Wait(TimeSpan time) => new(ItemConstants.Timer, (long)time.TotalSeconds);

    public static ItemDefinition BasicFrame(int number) =>
        new($"{VanityItemConstants.AvatarFrameConfigPrefix}basic_{number}", 1);

    public static int RoundTo(int step, double amount) => (int)Math.Round(amount / step) * step;
}
