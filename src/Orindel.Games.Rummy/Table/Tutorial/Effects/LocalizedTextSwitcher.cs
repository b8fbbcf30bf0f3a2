/*
 * Picks the label's key each time the component is enabled, so a changed deck shows at the next
 * enabling and not at once.
 */
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.CoreGame.Decks;
using Orindel.Games.Rummy.Table.Model;

namespace Orindel.Games.Rummy.Table.Tutorial.Effects;

public enum LocalizedTextSwitcherType
{
    DeckName,
}

/// <summary>Gives a localised label other words for the deck that has numbers in place of pictures.</summary>
public sealed class LocalizedTextSwitcher : Component
{
    private string? originalKey;

    public LocalizedTextSwitcherType SwitcherType { get; init; }
    public required string KeyAlternative { get; init; }

    [Inject]
    private ICardSpritesService Deck { get; set; } = null!;

    private LocalizedText Text => Node.Require<LocalizedText>();

    /// <summary>
    /// Read before the first SetKey; afterwards the label may hold the alternative, and the way
    /// back to the first wording would be lost.
    /// </summary>
    protected override void OnCreated() => originalKey = Text.GetKey();

    protected override void OnEnabled() =>
        Text.SetKey(
            SwitcherType == LocalizedTextSwitcherType.DeckName && Deck.HasWildCards() ? KeyAlternative : originalKey
        );
}
