using Orindel.Shared.CoreGame.CardGame;

namespace Orindel.Games.Skat.Table.Cards.Comparers;

/// <summary>
/// An order of a Skat hand. Each kind of game ranks its cards by a strength of its own; with the preference
/// <see cref="CardOrderPreference.Descending"/> the strongest card goes first, any other preference gives the exact
/// reverse. A card this client does not know goes after the known ones.
/// </summary>
public abstract class SkatHandComparer(CardOrderPreference preference) : IComparer<SkatCardView>
{
    /// <summary>The preference of a player who has not chosen one: strongest first.</summary>
    public const CardOrderPreference Initial = CardOrderPreference.Descending;

    public CardOrderPreference Preference { get; } = preference;

    public int Compare(SkatCardView? x, SkatCardView? y)
    {
        if (ReferenceEquals(x, y) || x is null || y is null)
            return 0;
        if (x.CardId < 0 || y.CardId < 0)
            return (x.CardId < 0) == (y.CardId < 0) ? x.Id.CompareTo(y.Id)
                : x.CardId < 0 ? 1
                : -1;
        if (x.CardId == y.CardId)
            return 0;
        var descending = Strength(y).CompareTo(Strength(x));
        return Preference == CardOrderPreference.Descending ? descending : -descending;
    }

    /// <summary>How strong the card is in this game; no two cards of a deck are equal.</summary>
    protected abstract int Strength(SkatCardView card);

    /// <summary>The instances of a comparer, one for each preference, indexed by it.</summary>
    protected static T[] ForEachPreference<T>(Func<CardOrderPreference, T> create) =>
        [.. Enum.GetValues<CardOrderPreference>().Order().Select(create)];
}
