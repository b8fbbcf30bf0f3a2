using Autofac;
using Orindel.Art;
using Orindel.Art.Cards;
using Orindel.Art.Kit;
using Orindel.Frontend.App.Audio;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame;
using Orindel.Frontend.CoreGame.Cards;
using Orindel.Games.Canasta.Table.Audio;
using Orindel.Games.Canasta.Table.Cards;
using Orindel.Games.Canasta.Table.Hand;
using Orindel.Games.Canasta.Table.Model;
using Orindel.Games.Canasta.Table.Piles;
using Orindel.Shared.Canasta.CoreGame;
using Orindel.Shared.Canasta.Model;
using static Orindel.Frontend.CoreGame.Cards.CardTemplate;
using static Orindel.Games.Canasta.Table.Model.CanastaCoreGameBusMessages;

namespace Orindel.Games.Canasta.Table.Melds;

/// <summary>One meld: its cards overlap downwards, and a canasta is closed into a pile with a gold frame.</summary>
internal static class CanastaMeldTemplate
{
    public static Node Build() =>
        new Node(
            "Meld",
            Layer(Shapes.Outline(CardArt.Radius, 8), Palette.Gold).Hidden().Named("CanastaFrame"),
            Layer(Shapes.Outline(CardArt.Radius, 10), Palette.Sky).Hidden().Named("Fits").As(out var fits),
            Layer(Shapes.Outline(CardArt.Radius, 12), Palette.Gold).Hidden().Named("MeldHighlight").As(out var lit),
            new Node("Cards").Cover().As(out var cards),
            // Reaches above the meld's top edge, where the meld is placed by, so that a drop there lands on it.
            new Node("DropArea")
                .Cover(new Insets(-20, -60, -20, -20))
                .With(new HitArea())
        )
            .CardSized()
            .Do(node => node.Pivot = new(0.5f, 1))
            .With(
                new HitArea(),
                new CanastaPileLayouterMeld { AnimationTime = 0.3f },
                new CanastaMeldPileView
                {
                    TypeId = CanastaPileType.Meld,
                    CardContainer = cards,
                    AutoRegistration = false,
                    InteractableIndicator = fits,
                    MeldHighlight = lit,
                }
            );
}

/// <summary>
/// A side's melds and red threes. Melds are numbered for both sides together; a new round starts with none, so
/// the next meld is numbered from 0 again.
/// </summary>
public sealed class CanastaMeldAreaPresenter : UiChildPresenter
{
    public const float MeldScale = 0.5f;

    /// <summary>The room that the melds have in a row, in the scaled units of their container.</summary>
    private const float RowWidth = 1560;
    private const float MeldSpacing = 200;
    private readonly List<CanastaPileView> melds = [];

    public required CanastaTeamMembership Team { get; init; }
    public required Node MeldsContainer { get; init; }
    public required CanastaPileView RedThrees { get; init; }

    /// <summary>Shown while a player of the area's side is to move.</summary>
    public required Node TeamActiveIndicator { get; init; }

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private CanastaPilesManager Piles { get; set; } = null!;

    [Inject]
    private CanastaCardViewFactory Cards { get; set; } = null!;

    [Inject]
    private CanastaUiCatalog Catalog { get; set; } = null!;

    [Inject]
    private ILifetimeScope Scope { get; set; } = null!;

    [Inject]
    private CanastaClientModel Model { get; set; } = null!;

    [Inject]
    private IAudioService Audio { get; set; } = null!;

    [Inject]
    private CanastaAudioCatalog Sounds { get; set; } = null!;

    private int RedThreesIndex =>
        Team == CanastaTeamMembership.Us ? CanastaPileView.OwnRedThrees : CanastaPileView.TheirRedThrees;

    protected override void OnLoaded()
    {
        RedThrees.PileIndex = RedThreesIndex;
        Piles.RegisterPileView(RedThrees);
    }

    protected override void OnBeforeOpen()
    {
        Clear();
        Bus.Subscribe<CreateMeld>(OnCreateMeld, this);
        Bus.Subscribe<ExtendMeld>(OnExtendMeld, this);
        Bus.Subscribe<AnnounceRedThree>(OnAnnounceRedThree, this);
        Bus.Subscribe<ResetMeldArea>(_ => Clear(), this);
        Bus.Subscribe<CoreGameBusMessages.ActivePlayerChanged>(_ => UpdateAreaIndicators(), this);
        Bus.Subscribe<ClientStateChanged>(_ => UpdateAreaIndicators(), this);
        UpdateAreaIndicators();
    }

    protected override void OnBeforeClose()
    {
        Bus.UnsubscribeAll(this);
        Clear();
    }

    protected override void OnUnloaded() => Piles.UnregisterPileView(RedThrees);

    private void UpdateAreaIndicators() =>
        TeamActiveIndicator.Active =
            Model.ActivePlayerIndex >= 0 && Model.GetTeamMemberShip(Model.ActivePlayerIndex) == Team;

    private void OnCreateMeld(CreateMeld message)
    {
        if (message.TeamMembership != Team)
            return;
        if (Piles.GetPileView(CanastaPileType.Meld, message.MeldIndex) is not { } pile)
        {
            var node = Scope.Instantiate(Catalog.MeldPilePrefab(), MeldsContainer);
            var meld = node.Require<CanastaMeldPileView>();
            meld.TeamMembership = Team;
            pile = meld;
            pile.PileIndex = message.MeldIndex;
            node.Name = $"Meld_{message.MeldIndex}";
            Piles.RegisterPileView(pile);
            melds.Add(pile);
            Arrange();
        }
        var added = message.Cards.Select(card => Add(card, pile)).ToList();
        Sort(pile);
        Arrange();
        Changed(pile, added);
    }

    private void OnExtendMeld(ExtendMeld message)
    {
        var target = message.MoveCardAction.Target!;
        if (melds.Find(meld => meld.PileIndex == target.Index) is not { } pile)
            return;
        var added = Add(message.MoveCardAction.Card!, pile);
        Sort(pile);
        Changed(pile, [added]);
    }

    private void OnAnnounceRedThree(AnnounceRedThree message)
    {
        if (message.TeamMembership != Team)
            return;
        var added = Add(message.Card, RedThrees);
        Announce([added], CanastaSharedCoreGameUtils.GetMeldScoreValue([added]), CanastaScoreType.RedThree);
        if (RedThrees.AmountCards == CanastaCoreGameSettings.NumberOfRedThrees)
            Announce([added], CanastaCoreGameSettings.AllRedThreesScoreBonusPart, CanastaScoreType.RedThree);
    }

    private CanastaCardView Add(ICanastaCard card, CanastaPileView pile)
    {
        var view = Cards.SetCardValues(card.Id, card.Suit, card.Rank);
        view.IsSelected = false;
        view.ShowPlayable(false);
        view.ShowLastCardEffect(false);
        Piles.MoveCardToPile(view, pile);
        return view;
    }

    // The wild cards go under the naturals, so that the meld shows its rank in front.
    private static void Sort(CanastaPileView pile)
    {
        var ordered = pile.CardViews.Order(CanastaClientUtils.CompareByRankForMeldArea).ToList();
        for (var i = 0; i < ordered.Count; i++)
            pile.MoveCardViewToIndex(ordered[i], i, updateLayout: false);
        pile.UpdateLayout();
    }

    private void Changed(CanastaPileView pile, List<CanastaCardView> added)
    {
        // The cards' own points, and the bonus of the move that makes the meld a canasta.
        Announce(added, CardPoints(added), CanastaScoreType.Normal);
        if (pile.AmountCards == CanastaCoreGameSettings.NumberOfCanastaCards)
        {
            var cards = pile.CardViews.Cast<ICanastaCard>().ToList();
            if (CanastaSharedCoreGameUtils.IsNaturalCanasta(cards))
                Announce(added, CanastaCoreGameSettings.PureCanastaScore, CanastaScoreType.CanastaNatural);
            else if (CanastaSharedCoreGameUtils.IsMixedCanasta(cards))
                Announce(added, CanastaCoreGameSettings.MixedCanastaScore, CanastaScoreType.CanastaMixed);
        }

        var isCanasta = pile.AmountCards >= 7;
        var frame = pile.Node.Find("CanastaFrame");
        if (frame is not null && isCanasta && !frame.Active)
        {
            frame.Active = true;
            Audio.PlaySfx(Sounds.CreateCanasta);
        }
        Bus.Publish(new MeldsUpdated([.. pile.CardViews], false));
    }

    /// <summary>The cards' own points: a meld laid down whole as a canasta has its bonus announced apart, once.</summary>
    public static int CardPoints(IEnumerable<ICanastaCard> cards) =>
        cards.Sum(card => CanastaSharedCoreGameUtils.GetCardScoreValue(card));

    private void Announce(List<CanastaCardView> cards, int score, CanastaScoreType type) =>
        Bus.Publish(new MeldScoreUpdated(cards, score, Team, type, Model.IsRejoining));

    /// <summary>Each meld's cards with its canasta bonus, counted once; red threes 100 each, all four 800.</summary>
    public static int Score(IEnumerable<IReadOnlyCollection<ICanastaCard>> melds, int redThrees) =>
        melds.Sum(CanastaSharedCoreGameUtils.GetMeldScoreValue) + redThrees * (redThrees == 4 ? 200 : 100);

    private void Arrange()
    {
        var spacing = Math.Min(MeldSpacing, RowWidth / Math.Max(melds.Count, 1));
        var ordered = melds.Order(CanastaClientUtils.CompareMeldPiles);
        foreach (var (i, meld) in ordered.Index())
            meld.Node.LocalPosition = new(CardArt.Width / 2 + i * spacing, 0);
    }

    private void Clear()
    {
        foreach (var meld in melds)
        {
            Piles.CollectCards(Piles.Draw, meld, 0);
            Piles.UnregisterPileView(meld);
            meld.Node.Destroy();
        }
        melds.Clear();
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
            L10N.SetText(ScoreTextField, textLocaKey, [score]);
    }
}
