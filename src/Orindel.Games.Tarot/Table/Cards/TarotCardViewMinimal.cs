/*
 * Builds and drives the small cards of the last trick and the aside. The template makes one hidden
 * look per suit, one for trumps and one for the Excuse, and hands them to the view as named
 * layers. The view stores the values it is given and shows the layer whose name matches its Look.
 * An animated change runs in two halves: the hide clip raises an event at its end, and the handler
 * paints the new values and plays the show clip.
 */
using Orindel.Art;
using Orindel.Art.Cards;
using Orindel.Art.Kit;
using Orindel.Art.Symbols;
using Orindel.Frontend.Core.Helpers;
using Orindel.Games.Tarot.Rules.Model;

namespace Orindel.Games.Tarot.Table.Cards;

/// <summary>A small card: a look for each suit, the trumps and the Excuse, with its rank written on it.</summary>
internal static class TarotMiniCardTemplate
{
    /// <summary>
    /// Links the hide clip to its handler: the clip raises this name and OnCreated listens for it.
    /// If the two differed, an animated card would fade out and not return.
    /// </summary>
    public const string HideFinishedEvent = "HideAnimationFinished";
    private const float Width = 84;
    private const float Height = Width * 1.4f;

    public static Node Build(string name, out TarotCardViewMinimal view)
    {
        // Filled by Look as the looks are built, so it must be complete before it is handed to the
        // view.
        List<Label> ranks = [];
        // Each look is named after its layer, and that name is what later selects it. It starts
        // hidden, so a fresh card shows only its plain back shape until values are painted.
        Node Look(TarotCardViewMinimal.Layer layer, Color paper, Color ink, Node? sign)
        {
            var rank = Strong(out var label).Tint(ink).Named("Rank");
            ranks.Add(label);
            // Trumps pass no sign and show their rank alone.
            Node[] parts = sign is null ? [rank] : [rank, sign];
            return Stack(Shape(Shapes.Rounded(12), paper).Fill(), Column(parts).Gap(0).Justify(Align.Center).Fill())
                .Fill()
                .Named($"{layer}")
                .Hidden();
        }

        Node Suited(TarotCardViewMinimal.Layer layer, SuitSymbol suit) =>
            Look(layer, Palette.Paper, Suits.ColorOf(suit), Picture(Suits.Colored(suit), 34));

        Node[] looks =
        [
            Suited(TarotCardViewMinimal.Layer.Clubs, SuitSymbol.Clubs),
            Suited(TarotCardViewMinimal.Layer.Diamonds, SuitSymbol.Diamonds),
            Suited(TarotCardViewMinimal.Layer.Hearts, SuitSymbol.Hearts),
            Suited(TarotCardViewMinimal.Layer.Spades, SuitSymbol.Spades),
            Look(TarotCardViewMinimal.Layer.Trump, Palette.Plum, Palette.Paper, null),
            Look(
                TarotCardViewMinimal.Layer.Excuse,
                Palette.Night,
                Palette.Gold,
                Shape(Shapes.Sparkle, Palette.Gold).Size(30)
            ),
        ];
        // Larger than the card, about 113 by 153 against 84 by 118, and placed first in the stack,
        // so that it shows as a rim around the card.
        var winner = Shape(CardArt.Glow, Palette.Gold).Size(Width * 1.35f, Height * 1.3f).Named("Winner").Hidden();
        var card = Stack([winner, Shape(Shapes.Rounded(12), Palette.SandDeep).Fill(), .. looks])
            .Size(Width, Height)
            .Named(name);
        // Takes the layer names from the nodes, so they can't drift apart from the names given in
        // Look.
        var layers = new LayerComposition([.. looks.Select(look => new Layer(look.Name, look))]);
        var player = card.Attach(new ClipPlayer());
        // The hide clip ends at opacity 0 and scale 0.8, just where the show clip begins, so the
        // change of values between them isn't seen. The event is raised at 0.15, the full length
        // of the hide clip.
        return card.With(layers)
            .With(
                view = new TarotCardViewMinimal
                {
                    LayerComposition = layers,
                    RankTextFields = ranks,
                    WinnerCardHighlight = winner,
                    Animation = player,
                    ResetAnimation = Clip(0.01f).Fade(card, 1, 1).Scale(card, 1, 1),
                    ShowAnimation = Clip(0.2f).Fade(card, 0, 1).Scale(card, 0.8f, 1, Ease.OutBack),
                    HideAnimation = Clip(0.15f).Fade(card, 1, 0).Scale(card, 1, 0.8f).Raise(0.15f, HideFinishedEvent),
                }
            );
    }
}

/// <summary>
/// A card of the last trick or of the aside, drawn small. A new value may fade the old card out and the new one in;
/// an emptied card shows no look and no rank.
/// </summary>
public sealed class TarotCardViewMinimal : Component
{
    /// <summary>
    /// The names are used as node names and layer keys through string conversion. None has no look
    /// built for it.
    /// </summary>
    public enum Layer
    {
        None = 0,
        Clubs = 1,
        Diamonds = 2,
        Hearts = 3,
        Spades = 4,
        Trump = 5,
        Excuse = 6,
    }

    public required LayerComposition LayerComposition { get; init; }
    public required IReadOnlyList<Label> RankTextFields { get; init; }
    public required Node WinnerCardHighlight { get; init; }
    public required ClipPlayer Animation { get; init; }
    public required AnimationClip ResetAnimation { get; init; }
    public required AnimationClip ShowAnimation { get; init; }
    public required AnimationClip HideAnimation { get; init; }

    public TarotSuit Suit { get; private set; } = TarotSuit.Undefined;
    public TarotRank Rank { get; private set; } = TarotRank.Undefined;
    /// <summary>
    /// Written by the caller rather than derived from Rank, so it has to be passed along with each
    /// change of rank.
    /// </summary>
    public string RankText { get; private set; } = "";
    public bool IsWinnerCard { get; private set; }

    /// <summary>The look that shows, by the rules of the card's rank and suit.</summary>
    public Layer Look =>
        Rank == TarotRank.Excuse
            ? Layer.Excuse
            : Suit switch
            {
                TarotSuit.Diamonds => Layer.Diamonds,
                TarotSuit.Hearts => Layer.Hearts,
                TarotSuit.Spades => Layer.Spades,
                TarotSuit.Clubs => Layer.Clubs,
                TarotSuit.Trump => Layer.Trump,
                _ => Layer.None,
            };

    protected override void OnCreated() =>
        Animation.OnEvent(TarotMiniCardTemplate.HideFinishedEvent, OnAnimationEventHideAnimationFinished);

    public void SetActive(bool active) => Node.Active = active;

    /// <summary>
    /// The properties take the new values at once, while an animated card still shows the old ones
    /// until it has faded out. If values change again during the fade, the handler paints the
    /// latest, since it reads the properties and not the arguments.
    /// </summary>
    public void SetCardValues(TarotSuit suit, TarotRank rank, string rankText, bool isWinnerCard, bool animate)
    {
        (Suit, Rank, RankText, IsWinnerCard) = (suit, rank, rankText, isWinnerCard);
        if (animate)
            Animation.Play(HideAnimation);
        else
            UpdateCardValues();
    }

    /// <summary>Takes the card's resting pose at once, with its latest values.</summary>
    public void UpdateInstant()
    {
        // The reset clip holds opacity and scale at 1 from start to end, so it can be stopped
        // right away at any point in it.
        Animation.Play(ResetAnimation);
        Animation.Stop();
        UpdateCardValues();
    }

    private void OnAnimationEventHideAnimationFinished()
    {
        // Paint first, then show: the card is invisible at this moment, and the other order would
        // bring the old face back for an instant.
        UpdateCardValues();
        Animation.Play(ShowAnimation);
    }

    private void UpdateCardValues()
    {
        // All looks get the text, though only one is visible, so switching layers needs no further
        // step.
        foreach (var label in RankTextFields)
            label.Text = RankText;
        WinnerCardHighlight.Active = IsWinnerCard;
        // For an undefined suit this asks for "None", which no built look is named.
        LayerComposition.SetActiveLayer($"{Look}");
    }
}
