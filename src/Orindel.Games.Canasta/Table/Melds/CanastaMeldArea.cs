using Autofac;
using Orindel.Art;
using Orindel.Art.Cards;
using Orindel.Art.Kit;
using Orindel.Engine.Drawing;
using Orindel.Frontend.App.Audio;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame;
using Orindel.Frontend.CoreGame.Cards;
using Orindel.Games.Canasta.Rules.CoreGame;
using Orindel.Games.Canasta.Rules.Model;
using Orindel.Games.Canasta.Table.Audio;
using Orindel.Games.Canasta.Table.Cards;
using Orindel.Games.Canasta.Table.Hand;
using Orindel.Games.Canasta.Table.Model;
using Orindel.Games.Canasta.Table.Piles;
using static Orindel.Frontend.CoreGame.Cards.CardTemplate;
using static Orindel.Games.Canasta.Table.Model.CanastaCoreGameBusMessages;

namespace Orindel.Games.Canasta.Table.Melds;

/// <summary>
/// One meld: its cards overlap downwards with a count of them, a canasta is closed into a tighter pile with a gold
/// frame, and the red threes carry their mark, which pulses as another joins.
/// </summary>
internal static class CanastaMeldTemplate
{
    /// <summary>The red threes' mark and its distance above the meld's top edge, in the meld's units.</summary>
    public const float RedThreesMarkHeight = 44;
    public const float RedThreesMarkGap = 18;

    public static Node Build()
    {
        // The mark stands above the meld's first card, in the row's head room that no meld reaches, and clear of a
        // neighbour's highlight frames; however close the row closes up, the melds to the right leave it in view.
        var red3 = Pill(Palette.Berry, Strong("Canasta.RedThreesMark"))
            .Pad(12, 0)
            .Height(RedThreesMarkHeight)
            .Dock(Edge.TopLeft, 0, -RedThreesMarkHeight - RedThreesMarkGap);
        return new Node(
            "Meld",
            // The frames ring the meld's cards from behind, a little outside them.
            Layer(Shapes.Outline(CardArt.Radius + 8, 8), Palette.Gold)
                .Cover(new Insets(-8, -8))
                .Hidden()
                .Named("IndicatorCanasta")
                .As(out var canasta),
            Layer(Shapes.Outline(CardArt.Radius + 12, 10), Palette.Sky)
                .Cover(new Insets(-12, -12))
                .Hidden()
                .Named("Fits")
                .As(out var fits),
            Layer(Shapes.Outline(CardArt.Radius + 14, 12), Palette.Gold)
                .Cover(new Insets(-14, -14))
                .Hidden()
                .Named("MeldHighlight")
                .As(out var lit),
            // The meld grows down over its cards, while they hang from a card's place at its top.
            new Node("Cards")
                .CardSized()
                .Dock(Edge.Top, 0, CardArt.Height / 2)
                .Do(node => node.Pivot = new(0.5f, 0.5f))
                .As(out var cards),
            red3.Named("IndicatorRed3").Hidden(),
            // How many cards the meld holds, at the last card's lower left, where no index lies and a neighbour to the
            // right, drawn over the meld, leaves it in view.
            Pill(Palette.Night, Title(out var count))
                .Pad(16, 0)
                .Height(72)
                .MinWidth(72)
                .Named("CardCount")
                .Dock(Edge.BottomLeft, 14, 14)
                .ClickThrough()
                .As(out var countBadge),
            // Reaches above the meld's top edge, where the meld is placed by, so that a drop there lands on it.
            new Node("DropArea")
                .Cover(new Insets(-20, -60, -20, -20))
                .With(new HitArea())
        )
            .CardSized()
            .Do(node => node.Pivot = new(0.5f, 1))
            .With(
                new HitArea(),
                new CanastaPileLayouterMeld
                {
                    AnimationTime = 0.3f,
                    MaxStackHeight = CanastaMeldAreaPresenter.MaxStackHeight,
                    AmountCardsTextfield = count,
                    AmountCardsBadge = countBadge,
                },
                new CanastaMeldPileView
                {
                    TypeId = CanastaPileType.Meld,
                    CardContainer = cards,
                    AutoRegistration = false,
                    InteractableIndicator = fits,
                    MeldHighlight = lit,
                    IndicatorCanasta = canasta,
                    IndicatorRed3 = red3,
                    IndicatorRed3RetriggerEffect = Clip(0.4f).Scale(red3, (0, 1), (0.15f, 1.3f), (0.4f, 1)),
                }
            );
    }
}

/// <summary>
/// A side's melds and red threes, created, extended and filled only on the server's word. Melds are numbered for both
/// sides together; the red threes lie in a meld of their own, -2 for ours and -1 for theirs. The melds are kept in
/// rank order along the row, and each change announces its points.
/// </summary>
public sealed class CanastaMeldAreaPresenter : UiChildPresenter
{
    public const float MeldScale = 0.5f;
    public const string IsTeamActive = "IsTeamActive";
    public const string IsLocalPlayerActive = "IsLocalPlayerActive";

    /// <summary>An area's size on the table; the two stand side by side, so that a long meld keeps every rank in view.</summary>
    public const float AreaWidth = 652;
    public const float AreaHeight = 484;

    /// <summary>
    /// Where the melds hang from, below the caption and the red threes' mark above the row, and how far in from the
    /// area's sides.
    /// </summary>
    public const float MeldsTop = 80;
    public const float MeldsInset = 24;

    /// <summary>The room that the melds have in a row, in the units of their container.</summary>
    public const float RowWidth = (AreaWidth - 2 * MeldsInset) / MeldScale;

    /// <summary>
    /// How far a meld's last card may lie below its first, in the units of the melds' container: what the area has
    /// below its caption, less a margin and a card.
    /// </summary>
    public const float MaxStackHeight = (AreaHeight - MeldsTop - 12) / MeldScale - CardArt.Height;

    private readonly List<CanastaMeldPileView> meldPileViews = [];
    private readonly List<Tween> pending = [];
    private readonly CanastaMeldAreaLayouter canastaMeldAreaLayouter = new();
    private int redThreeMeldPileIndex;
    private CanastaMeldPileView? redThreeMeldPile;

    public required CanastaTeamMembership TeamMembership { get; init; }
    public required Node MeldsContainer { get; init; }

    /// <summary>Reads whether a player of the area's side, or the local player melding, is to move.</summary>
    public required Animator Animator { get; init; }

    public float AnimationTimeMeldMove { get; init; } = 0.5f;
    public float MaxPileDistance { get; init; } = 200;

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private CanastaPilesManager Piles { get; set; } = null!;

    [Inject]
    private CanastaCardViewFactory Cards { get; set; } = null!;

    [Inject]
    private CanastaMeldViewFactory MeldViews { get; set; } = null!;

    [Inject]
    private CanastaClientModel Model { get; set; } = null!;

    /// <summary>The area's melds, in the order of the row.</summary>
    public IReadOnlyList<CanastaMeldPileView> Melds => meldPileViews;

    protected override void OnBeforeOpen()
    {
        ClearMelds();
        canastaMeldAreaLayouter.Initialize(RowWidth, MaxPileDistance, AnimationTimeMeldMove);
        redThreeMeldPileIndex =
            TeamMembership == CanastaTeamMembership.Us ? CanastaPileView.OwnRedThrees : CanastaPileView.TheirRedThrees;
        Bus.Subscribe<ResetMeldArea>(_ => ResetMeldArea(), this);
        Bus.Subscribe<CreateMeld>(OnCreateMeld, this);
        Bus.Subscribe<ExtendMeld>(OnExtendMeld, this);
        Bus.Subscribe<AnnounceRedThree>(OnAnnounceRedThree, this);
        Bus.Subscribe<ShowMeldInteractableIndicators>(
            message => meldPileViews.ForEach(meld => meld.ShowInteractabilityIndicator(message.Show)),
            this
        );
        Bus.Subscribe<ShowPileInteractionHighlight>(
            message => meldPileViews.ForEach(meld => meld.ShowInteractionHighlight(message.PileView == meld)),
            this
        );
        Bus.Subscribe<CoreGameBusMessages.ActivePlayerChanged>(_ => UpdateAreaIndicators(), this);
        Bus.Subscribe<ClientStateChanged>(_ => UpdateAreaIndicators(), this);
        UpdateAreaIndicators();
    }

    protected override void OnBeforeClose()
    {
        Bus.UnsubscribeAll(this);
        ResetMeldArea();
    }

    private void UpdateAreaIndicators()
    {
        var active = Model.ActivePlayerIndex;
        Animator.SetBool(IsTeamActive, active >= 0 && Model.GetTeamMemberShip(active) == TeamMembership);
        Animator.SetBool(
            IsLocalPlayerActive,
            Model.CanastaClientState == CanastaClientState.Meld
                && TeamMembership == CanastaTeamMembership.Us
                && Model.IsLocalPlayerActive
        );
    }

    private void OnCreateMeld(CreateMeld message)
    {
        if (message.TeamMembership != TeamMembership)
            return;
        var meld = Add(message.MeldIndex);
        var cards = message.Cards.Select(Reveal).ToList();
        if (message.PickedUpDiscardCard is not { } picked)
        {
            Piles.MoveCardsToPile(cards, meld, animationTimeMultiplier: 2);
            SortAndLayout(meld, cards);
            return;
        }
        // The card from the pile goes first; the rest of the meld follows from the hand a moment later.
        var first = cards.Find(card => card.Id == picked.Id);
        if (first is not null)
            Piles.MoveCardToPile(first, meld, animationTimeMultiplier: 2);
        SortMelds();
        canastaMeldAreaLayouter.Update(meldPileViews);
        Later(() =>
        {
            Piles.MoveCardsToPile([.. cards.Where(card => card != first)], meld, animationTimeMultiplier: 2);
            SortAndLayout(meld, cards);
        });
    }

    private void OnExtendMeld(ExtendMeld message)
    {
        if (message.TeamMembership != TeamMembership)
            return;
        var move = message.MoveCardAction;
        var meld = MeldViews.GetMeldView(move.Target!.Index, TeamMembership, MeldsContainer);
        var card = Reveal(move.Card!);
        void Extend()
        {
            Piles.MoveCardToPile(card, meld);
            canastaMeldAreaLayouter.Update(meldPileViews);
            PublishUpdate(meld, [card]);
        }
        if (message.PickedUpDiscardCard is { } picked && picked.Id != card.Id)
            Later(Extend);
        else
            Extend();
    }

    private void OnAnnounceRedThree(AnnounceRedThree message)
    {
        if (message.TeamMembership != TeamMembership)
            return;
        redThreeMeldPile ??= Add(redThreeMeldPileIndex);
        var card = Reveal(message.Card);
        Piles.MoveCardToPile(card, redThreeMeldPile);
        SortMelds();
        canastaMeldAreaLayouter.Update(meldPileViews);
        PublishUpdate(redThreeMeldPile, [card]);
        Bus.Publish(new CheckToShowLastCardEffect());
    }

    private CanastaMeldPileView Add(int index)
    {
        var meld = MeldViews.GetMeldView(index, TeamMembership, MeldsContainer);
        meld.Node.SetParent(MeldsContainer, keepWorldPose: false);
        if (!meldPileViews.Contains(meld))
            meldPileViews.Add(meld);
        return meld;
    }

    /// <summary>An opponent's cards show their faces once they are melded.</summary>
    private CanastaCardView Reveal(ICanastaCard card)
    {
        var view = Cards.SetCardValues(card.Id, card.Suit, card.Rank);
        view.IsSelected = false;
        view.ShowPlayable(false);
        return view;
    }

    private void SortAndLayout(CanastaMeldPileView meld, List<CanastaCardView> cards)
    {
        SortMelds();
        canastaMeldAreaLayouter.Update(meldPileViews);
        PublishUpdate(meld, cards);
    }

    /// <summary>By the rank of each meld's last card; stable, as an empty meld is equal to every other.</summary>
    private void SortMelds()
    {
        var ordered = meldPileViews
            .Order<CanastaPileView>(CanastaClientUtils.CompareMeldPiles)
            .Cast<CanastaMeldPileView>()
            .ToList();
        meldPileViews.Clear();
        meldPileViews.AddRange(ordered);
    }

    /// <summary>The points count at once; the row hears of them once the cards have arrived.</summary>
    private void PublishUpdate(CanastaMeldPileView meld, List<CanastaCardView> cards)
    {
        var isInstant = Model.IsRejoining;
        var messages = CanastaClientUtils.GetScoreUpdateBusMessages(meld, cards, TeamMembership, isInstant);
        After(
            meld.CardAnimationTime,
            () =>
            {
                Bus.Publish(new MeldsUpdated(cards, isInstant));
                messages.ForEach(Bus.Publish);
            }
        );
    }

    /// <summary>A pause that a reset of the area, or the table's leaving, cancels; none while catching up.</summary>
    private void Later(Action action)
    {
        if (Model.IsRejoining)
            action();
        else
            After(CanastaClientUtils.DelayMeldAfterDiscardPickUpTime, action);
    }

    private void After(float seconds, Action action)
    {
        Tween? delay = null;
        delay = Tweens
            .Delay(
                seconds,
                () =>
                {
                    pending.Remove(delay!);
                    action();
                }
            )
            .SetLink(Node);
        pending.Add(delay);
    }

    private void ResetMeldArea()
    {
        foreach (var delay in pending.ToList())
            delay.Kill();
        pending.Clear();
        ClearMelds();
        MeldViews.DestroyMeldViews();
    }

    private void ClearMelds()
    {
        canastaMeldAreaLayouter.Clear();
        meldPileViews.Clear();
        redThreeMeldPile = null;
    }
}

/// <summary>A side's meld points this round: the sum of what its melds announced, bonuses included.</summary>
public sealed class CanastaMeldScorePresenter : UiChildPresenter
{
    private string textLocaKey = "";
    private int currentScore;

    public required CanastaTeamMembership TeamMembership { get; init; }
    public required Label ScoreTextField { get; init; }

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private L10N L10N { get; set; } = null!;

    [Inject]
    private CanastaClientModel Model { get; set; } = null!;

    /// <summary>The text of the side's score, which names the side as the player count has it.</summary>
    public static string TextKey(int players, CanastaTeamMembership team) =>
        $"CoreGame.MeldScore.{(players == 2 ? "TwoPlayers" : "FourPlayers")}.{(team == CanastaTeamMembership.Us ? "Us" : "Them")}";

    protected override void OnBeforeOpen()
    {
        Bus.Subscribe<MeldScoreUpdated>(OnMeldScoreUpdated, this);
        Bus.Subscribe<CoreGameBusMessages.ResetCoreGame>(_ => Show(0), this);
        Bus.Subscribe<ResetMeldArea>(_ => Show(0), this);
        Bus.Subscribe<CoreGameBusMessages.GameSetupReceived>(
            _ =>
            {
                textLocaKey = TextKey(Model.NumberOfPlayers, TeamMembership);
                Show(0);
            },
            this
        );
        Show(0);
    }

    protected override void OnBeforeClose() => Bus.UnsubscribeAll(this);

    private void OnMeldScoreUpdated(MeldScoreUpdated message)
    {
        if (message.TeamMembership == TeamMembership)
            Show(currentScore + message.Score);
    }

    private void Show(int score)
    {
        currentScore = score;
        if (textLocaKey.Length == 0)
            ScoreTextField.Text = "";
        else
            // A side's melds pass a thousand points, grouped as the language groups its amounts.
            L10N.SetText(ScoreTextField, textLocaKey, [score.GetFormattedNumber()]);
    }
}
