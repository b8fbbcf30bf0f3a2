using Orindel.Frontend.App.Audio;
using Orindel.Frontend.Core.Messaging;
using Orindel.Games.Canasta.Rules.Messages.Shared;
using Orindel.Games.Canasta.Rules.Model;
using Orindel.Games.Canasta.Table.Audio;
using Orindel.Games.Canasta.Table.Cards;
using Orindel.Games.Canasta.Table.Model;
using Orindel.Games.Canasta.Table.Piles;
using static Orindel.Games.Canasta.Table.Model.CanastaCoreGameBusMessages;

namespace Orindel.Games.Canasta.Table.Sequences;

/// <summary>
/// Lays the active player's red threes out for that side, a second apiece, and brings each one's replacement into the
/// hand a second later.
/// </summary>
public sealed class CanastaRed3SequenceProvider
{
    public const float DelayIncrement = 1;

    /// <summary>Replacement cards take twice the time of a usual move, so the eye can follow them.</summary>
    private const float ReplacementAnimationMultiplier = 2;

    [Inject]
    private CanastaPilesManager Piles { get; set; } = null!;

    [Inject]
    private CanastaCardViewFactory Cards { get; set; } = null!;

    [Inject]
    private CanastaClientModel Model { get; set; } = null!;

    [Inject]
    private IAudioService Audio { get; set; } = null!;

    [Inject]
    private CanastaAudioCatalog Sounds { get; set; } = null!;

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private Stage Stage { get; set; } = null!;

    /// <summary>The red threes' sequence, or none when instant: then they are laid out and replaced already.</summary>
    public Sequence? CreateSequence(
        IReadOnlyList<RedThreeReplacement> replacements,
        CanastaTeamMembership team,
        bool isInstant
    )
    {
        // Taken now: the next message may make another player active before the sequence has run out.
        var hand = Piles.GetPileView(
            CanastaPileType.PlayerHand,
            Model.ConvertToLocalPlayerBasedIndex(Model.ActivePlayerIndex)
        );
        var showsFaces = Model.IsLocalPlayerActive;
        if (isInstant)
        {
            foreach (var replacement in replacements)
            {
                Remove(replacement, team);
                if (replacement.ReplacementCard is { } card)
                    Replace(card, hand, showsFaces, 0);
            }
            return null;
        }

        var sequence = Stage.Tweens.Sequence();
        var at = 0f;
        foreach (var replacement in replacements)
        {
            sequence.InsertCallback(at, () => Remove(replacement, team));
            at += DelayIncrement;
            if (replacement.ReplacementCard is not { } card)
                continue;
            sequence.InsertCallback(at, () => Replace(card, hand, showsFaces, ReplacementAnimationMultiplier));
            at += DelayIncrement;
        }
        return sequence.AppendInterval(DelayIncrement);
    }

    private void Remove(RedThreeReplacement replacement, CanastaTeamMembership team)
    {
        if (replacement.RedThree is not { } three)
            return;
        Audio.PlaySfx(Sounds.Red3Meld);
        Bus.Publish(new AnnounceRedThree(team, three));
    }

    /// <summary>Into the hand of who was active; only the local player sees what the card is.</summary>
    private void Replace(CanastaCardVo card, CanastaPileView? hand, bool showsFace, float multiplier)
    {
        var view = showsFace ? Cards.SetCardValues(card.Id, card.Suit, card.Rank) : Cards.GetCardView(card.Id);
        Piles.MoveCardToPile(view, hand, animationTimeMultiplier: multiplier);
    }
}
