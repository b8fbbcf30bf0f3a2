/*
 * Lets the declarer choose a game and an optional level and sends them as one move, led by the two
 * put-down cards when the skat was taken. The template builds the buttons with their gold marks
 * and hands them to the presenter as tuples. The presenter keeps the chosen game, level, pushed
 * cards and latest model; each change to them ends in Refresh, which redraws the panel from that
 * state. Show opens and closes the panel as the turn and phase change. Announce sends on a click,
 * and OnTimedOut fills in what is missing and sends by itself.
 */
using Orindel.Art;
using Orindel.Art.Kit;
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame;
using Orindel.Frontend.CoreGame.Decks;
using Orindel.Games.Skat.App;
using Orindel.Games.Skat.Table.Model;
using Orindel.Shared.Skat;
using Orindel.Shared.Skat.Actions;

namespace Orindel.Games.Skat.Table.Screens;

/// <summary>
/// The declarer's announcement: the game's type and, in a hand game, schneider, schwarz or ouvert; after taking the
/// skat it goes with the two cards put down. In Ramsch it only passes the skat on.
/// </summary>
internal static class SkatAnnouncePanelTemplate
{
    /// <summary>
    /// The buttons stand in this order, from left to right.
    /// </summary>
    private static readonly SimSkatAnnounceGameTypeAction[] Games =
    [
        SimSkatAnnounceGameTypeAction.DiamondsTrump,
        SimSkatAnnounceGameTypeAction.HeartsTrump,
        SimSkatAnnounceGameTypeAction.SpadesTrump,
        SimSkatAnnounceGameTypeAction.ClubsTrump,
        SimSkatAnnounceGameTypeAction.Grand,
        SimSkatAnnounceGameTypeAction.NullGame,
    ];

    private static readonly SimSkatAnnounceMultiplierAction[] Levels =
    [
        SimSkatAnnounceMultiplierAction.SchneiderAnnounced,
        SimSkatAnnounceMultiplierAction.SchwarzAnnounced,
        SimSkatAnnounceMultiplierAction.Ouvert,
    ];

    public static Node Build()
    {
        List<(SimSkatAnnounceGameTypeAction, GenericButton, Node, Label)> games = [];
        List<Node> gameButtons = [];
        foreach (var game in Games)
        {
            // The outline lies over the button and marks the choice; it lets clicks through, or
            // the button beneath could not be pressed. The stack around both is the parent that
            // Refresh shows or hides.
            gameButtons.Add(
                Stack(
                    ColorButton(out var button, Palette.Sky, Heading(out var name)).Named($"Game_{game}").MinWidth(180),
                    Shape(Shapes.Outline(26, 6), Palette.Gold).Cover().ClickThrough().Hidden().As(out var mark)
                )
            );
            games.Add((game, button, mark, name));
        }
        List<(SimSkatAnnounceMultiplierAction, GenericButton, Node)> levels = [];
        List<Node> levelButtons = [];
        foreach (var level in Levels)
        {
            levelButtons.Add(
                Stack(
                    ColorButton(
                            out var button,
                            Palette.Steel,
                            Heading(SkatLocaKeyHelper.GetAnnouncedMultiplierKey(level))
                        )
                        .Named($"Level_{level}")
                        .MinWidth(240),
                    Shape(Shapes.Outline(26, 6), Palette.Gold).Cover().ClickThrough().Hidden().As(out var mark)
                )
            );
            levels.Add((level, button, mark));
        }
        return Panel(
                Palette.Night.WithAlpha(0.92f),
                Heading(out var header, "AnnouncePopup.Header"),
                Row(gameButtons).Gap(16).Named("Games"),
                Row(levelButtons).Gap(16).Named("Levels"),
                Body(out var hint).Tint(Palette.Sand),
                ColorButton(out var announce, Palette.Gold, Heading(out var announceText)).Named("AnnounceButton")
            )
            .OnDark()
            .Gap(20)
            .Pad(40, 32)
            .Named("AnnouncePanel")
            .With(
                new SkatAnnouncePanelPresenter
                {
                    Header = header,
                    Hint = hint,
                    GameButtons = games,
                    LevelButtons = levels,
                    AnnounceButton = announce,
                    AnnounceText = announceText,
                }
            );
    }
}

public sealed class SkatAnnouncePanelPresenter : UiChildPresenter
{
    /// <summary>
    /// Unknown means nothing is chosen yet; it keeps the levels hidden and, outside Ramsch, the
    /// announce button disabled.
    /// </summary>
    private SimSkatAnnounceGameTypeAction game = SimSkatAnnounceGameTypeAction.Unknown;
    /// <summary>
    /// Basic stands for no level announced, and it is sent like any other level.
    /// </summary>
    private SimSkatAnnounceMultiplierAction level = SimSkatAnnounceMultiplierAction.Basic;
    /// <summary>
    /// The cards put down, replaced as a whole by each PushedCardsChanged message and not edited in
    /// place.
    /// </summary>
    private IReadOnlyList<int> pushed = [];
    /// <summary>
    /// Null until the first CurrentPlayerChanged message; Refresh, Announce and OnTimedOut do
    /// nothing before that.
    /// </summary>
    private SkatLocalModel? model;

    public required Label Header { get; init; }
    public required Label Hint { get; init; }
    public required IReadOnlyList<(
        SimSkatAnnounceGameTypeAction Game,
        GenericButton Button,
        Node Mark,
        Label Name
    )> GameButtons { get; init; }
    public required IReadOnlyList<(
        SimSkatAnnounceMultiplierAction Level,
        GenericButton Button,
        Node Mark
    )> LevelButtons { get; init; }
    public required GenericButton AnnounceButton { get; init; }
    public required Label AnnounceText { get; init; }

    [Inject]
    private ICardSpritesService CardSprites { get; set; } = null!;

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private L10N L10N { get; set; } = null!;

    /// <summary>
    /// Announcing the type without a discard means that the skat was not taken, so this phase
    /// stands for a hand game.
    /// </summary>
    private bool IsHand => model?.Phase == SimSkatPhase.AnnouncingGameType;

    private bool IsRamsch => model?.IsRamsch == true;

    protected override void OnLoaded()
    {
        foreach (var (choice, button, _, _) in GameButtons)
            button.Clicked += () => Choose(choice);
        foreach (var (choice, button, _) in LevelButtons)
            button.Clicked += () => Toggle(choice);
        AnnounceButton.Clicked += Announce;
        Node.Active = false;
        // It listens while hidden, as it is shown by what it hears.
        Bus.Subscribe<SkatCoreGameMessages.CurrentPlayerChanged>(message => Show(message.Model), this);
        Bus.Subscribe<SkatCoreGameMessages.PushedCardsChanged>(OnPushed, this);
        Bus.Subscribe<CoreGameBusMessages.LocalPlayerTimedOut>(_ => OnTimedOut(), this);
    }

    protected override void OnUnloaded() => Bus.UnsubscribeAll(this);

    /// <summary>
    /// The choice is reset only when the panel goes from hidden to shown; a further message while
    /// it is open keeps what the player has picked.
    /// </summary>
    private void Show(SkatLocalModel current)
    {
        // Read before Node.Active is overwritten below, or a fresh showing could not be told from
        // a repeated one.
        var wasShown = Node.Active;
        model = current;
        Node.Active =
            current.IsLocalPlayersTurn
            && current.Phase is SimSkatPhase.AnnouncingDiscardSkat or SimSkatPhase.AnnouncingGameType;
        if (!Node.Active)
            pushed = [];
        else if (!wasShown)
        {
            // Each showing starts afresh.
            (game, level) = (SimSkatAnnounceGameTypeAction.Unknown, SimSkatAnnounceMultiplierAction.Basic);
            // Cards reported while the panel was still hidden are kept for a discard; a hand game
            // has none to send.
            pushed = current.Phase == SimSkatPhase.AnnouncingDiscardSkat ? pushed : [];
        }
        Refresh();
    }

    /// <summary>
    /// The cards are stored even while the panel is hidden; only the redraw is skipped then.
    /// </summary>
    private void OnPushed(SkatCoreGameMessages.PushedCardsChanged message)
    {
        pushed = message.Cards;
        Refresh();
    }

    /// <summary>
    /// A level picked for the previous game falls back to Basic if the new game does not allow it,
    /// so no hidden level is sent along.
    /// </summary>
    private void Choose(SimSkatAnnounceGameTypeAction choice)
    {
        game = choice;
        if (!AllowedLevels().Contains(level))
            level = SimSkatAnnounceMultiplierAction.Basic;
        Refresh();
    }

    /// <summary>
    /// A second press on the same level takes it back. One level is held at a time, so pressing
    /// another replaces it.
    /// </summary>
    private void Toggle(SimSkatAnnounceMultiplierAction choice)
    {
        level = level == choice ? SimSkatAnnounceMultiplierAction.Basic : choice;
        Refresh();
    }

    /// <summary>
    /// Empty until a game is chosen; after that the shared rules decide, from the game and from
    /// whether the skat was taken.
    /// </summary>
    private List<SimSkatAnnounceMultiplierAction> AllowedLevels() =>
        game == SimSkatAnnounceGameTypeAction.Unknown
            ? []
            : SimSkatHelper.GetMultiplierChoices(
                IsHand ? SimSkatAnnounceHandGameAction.HandGame : SimSkatAnnounceHandGameAction.TakeSkat,
                game
            );

    private void Refresh()
    {
        // A hidden panel is not redrawn; Show calls this again once the node is active.
        if (model is null || !Node.Active)
            return;
        var ramsch = IsRamsch;
        // Read at each refresh, as the names of the games depend on the deck in use.
        var prefix = CardSprites.CurrentLocaPrefix;
        foreach (var (choice, button, mark, name) in GameButtons)
        {
            // Hides the button's stack and so its mark with it. In Ramsch there is no game to
            // choose, so games and levels all go.
            button.Node.Parent!.Active = !ramsch;
            mark.Active = choice == game;
            name.Text = L10N.GetText(SkatLocaKeyHelper.GetAnnounceGameKey(choice, prefix));
        }
        var levels = AllowedLevels();
        foreach (var (choice, button, mark) in LevelButtons)
        {
            button.Node.Parent!.Active = !ramsch && levels.Contains(choice);
            mark.Active = choice == level;
        }
        var needsCards = model.Phase == SimSkatPhase.AnnouncingDiscardSkat;
        Header.Text = L10N.GetText(
            ramsch ? "AnnouncePopup.Ramsch"
            : IsHand ? "AnnouncePopup.HandHeader"
            : "AnnouncePopup.Header"
        );
        // The first thing still missing is named: with one card down the hint asks for cards, with
        // two down and no game it asks for a game, and with both it shows the highest bid, or 18
        // when there is none.
        Hint.Text =
            needsCards && pushed.Count < 2 ? L10N.GetText(ramsch ? "AnnouncePopup.PassSkat" : "AnnouncePopup.PushTwo")
            : !ramsch && game == SimSkatAnnounceGameTypeAction.Unknown ? L10N.GetText("AnnouncePopup.ChooseGame")
            : L10N.GetText("AnnouncePopup.Bid", [model.BiddingInfo.BiddingValues.DefaultIfEmpty(18).Max()]);
        // Exactly two cards are needed after taking the skat, and none in a hand game. Ramsch
        // needs no game, as it only passes cards on.
        AnnounceButton.Interactable =
            (!needsCards || pushed.Count == 2) && (ramsch || game != SimSkatAnnounceGameTypeAction.Unknown);
        AnnounceText.Text = L10N.GetText(ramsch ? "AnnouncePopup.PassOn" : "AnnouncePopup.Announce");
    }

    private void Announce()
    {
        if (model is null || !AnnounceButton.Interactable)
            return;
        Bus.Publish(new SkatCoreGameMessages.SendActions(Move()));
    }

    /// <summary>
    /// The order matters: the pushed cards first, then game, then level. A discard gives four
    /// numbers, a hand game two, and Ramsch with a discard just the two cards. The cards are
    /// copied, so the message does not share the pushed list.
    /// </summary>
    private List<int> Move()
    {
        List<int> move = model!.Phase == SimSkatPhase.AnnouncingDiscardSkat ? [.. pushed] : [];
        if (!IsRamsch)
            move.AddRange((int)game, (int)level);
        return move;
    }

    /// <summary>When time runs out the panel announces what is chosen, or the first game, by itself.</summary>
    private void OnTimedOut()
    {
        // The timeout is heard in other phases too; a panel that is not open has nothing to
        // announce.
        if (!Node.Active || model is null)
            return;
        // With no game chosen Grand is taken. In Ramsch this has no effect on the message, because
        // Move leaves the game out.
        if (game == SimSkatAnnounceGameTypeAction.Unknown)
            game = SimSkatAnnounceGameTypeAction.Grand;
        // With fewer than two cards down, the first two of the skat preview replace the whole
        // list, even a single card already pushed. They are copied because SkatPreviewCards is
        // cleared elsewhere.
        if (model.Phase == SimSkatPhase.AnnouncingDiscardSkat && pushed.Count < 2)
            pushed = [.. model.SkatPreviewCards.Take(2)];
        // If the preview held fewer than two cards, the discard is still incomplete and nothing is
        // sent.
        if (model.Phase != SimSkatPhase.AnnouncingDiscardSkat || pushed.Count == 2)
            Bus.Publish(new SkatCoreGameMessages.SendActions(Move()));
    }
}
