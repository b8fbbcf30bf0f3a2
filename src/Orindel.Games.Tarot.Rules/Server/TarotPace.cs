namespace Orindel.Games.Tarot.Rules.Server;

/// <summary>How long the table takes to show things, as the client queues nothing, and how long a seat has to decide.</summary>
internal static class TarotPace
{
    /// <summary>The cut, its clip, and the deal of the cards.</summary>
    public static readonly TimeSpan Deal = TimeSpan.FromSeconds(1 + 1.5 + 4.5);
    public static readonly TimeSpan Reshuffle = TimeSpan.FromSeconds(4.85) + Deal;
    public static readonly TimeSpan PetitSec = TimeSpan.FromSeconds(3);

    /// <summary>The dog flies to a taker across the table, or is turned over at one's own seat.</summary>
    public static TimeSpan Dog(bool takerIsLocal) => TimeSpan.FromSeconds(takerIsLocal ? 2.6 : 5.7);

    public static readonly TimeSpan Aside = TimeSpan.FromSeconds(3);
    public static readonly TimeSpan Card = TimeSpan.FromSeconds(0.1);

    public static TimeSpan Trick(bool withExcuse) => TimeSpan.FromSeconds(withExcuse ? 0.7 : 0.5);

    public static readonly TimeSpan Announcement = TimeSpan.FromSeconds(1.5);
    public static readonly TimeSpan Thinking = TimeSpan.FromSeconds(1);
    public static readonly TimeSpan Turn = TimeSpan.FromSeconds(20);
    public static readonly TimeSpan DogTurn = TimeSpan.FromSeconds(30);

    /// <summary>The tutorial waits for the player.</summary>
    public static readonly TimeSpan TutorialTurn = TimeSpan.FromDays(7);

    /// <summary>The result counts its lines and then stays; it ends by this time alone.</summary>
    public static readonly TimeSpan Result = TimeSpan.FromSeconds(15);
}
