using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.App.Audio;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Config.Values;
using Orindel.Frontend.Core.Animation;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Matchmaking.Connection;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Shop.Buying;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.FlyIns;
using Orindel.Frontend.Ui.Kit.Items;
using Orindel.Frontend.Ui.Match.Results;
using Orindel.Frontend.Ui.Match.Suggestions;
using Orindel.Shared.CoreGame;
using Orindel.Shared.Definitions;
using Orindel.Shared.Matchmaking;
using Orindel.Shared.Matchmaking.Tickets;

namespace Orindel.Frontend.Ui.Match.Ending;

/// <summary>
/// The end of a match. Its animator drives it: the result, then the count-up, then whatever screens the match has
/// earned, and only then the buttons.
/// </summary>
public partial class MatchEndPopupPresenter : UiPresenter<MatchEndPopupUiData>
{
    public const string Start = "Start";
    public const string Won = "Won";
    public const string WinningsCollected = "WinningsCollected";
    public const string Collect = "Collect";

    private const float Pause = 0.2f;
    private const float SecondsBetweenFlights = 0.5f;
    private const float FlightSeconds = 2.5f;

    /// <param name="parts">The template's widgets; a game's own presenter of the popup passes them on.</param>
    public MatchEndPopupPresenter(MatchEndPopupParts parts)
    {
        HeadlineText = parts.Headline;
        ButtonsContainer = parts.Buttons;
        ToLobbyButton = parts.ToLobby;
        RematchButton = parts.Rematch;
        ButtonsFullScreenContainer = parts.FullScreenButtons;
        ContinueFullScreenButton = parts.Continue;
        OpenLeagueRankProgressPopupButton = parts.OpenRankProgress;
        OwnPlayerResultWidget = parts.Own;
        OpponentResultWidgets = parts.Opponents;
        ItemListWidget = parts.Rewards;
        MatchEndPopupXpInfoView = parts.Xp;
        MatchEndPopupLeagueInfoView = parts.League;
        Animator = parts.Animator;
    }

    public Label HeadlineText { get; }
    public Node ButtonsContainer { get; }
    public GenericButton ToLobbyButton { get; }
    public GenericButton RematchButton { get; }
    public Node ButtonsFullScreenContainer { get; }
    public GenericButton ContinueFullScreenButton { get; }
    public PlayerResultWidget OwnPlayerResultWidget { get; }
    public IReadOnlyList<PlayerResultWidget> OpponentResultWidgets { get; }
    public ItemListWidget ItemListWidget { get; }
    public MatchEndPopupXpInfoView MatchEndPopupXpInfoView { get; }
    public Animator Animator { get; }

    [Inject]
    protected IMessageBus Bus { get; private set; } = null!;

    [Inject]
    protected IPlayerProfileService Profiles { get; private set; } = null!;

    [Inject]
    private IConfigService Configuration { get; set; } = null!;

    [Inject]
    private IABTestingParametersService Parameters { get; set; } = null!;

    [Inject]
    private IAudioService Audio { get; set; } = null!;

    [Inject]
    private AudioCatalog AudioCatalog { get; set; } = null!;

    [Inject]
    private L10N L10N { get; set; } = null!;

    private CoreGameStatus Result => UiData.MatchModel.Match.GameStatus;
    private int MyIndex => UiData.MatchModel.Match.PlayerOrder.IndexOf(UiData.MyUserId);
    private int MyPlace => Result.Places[MyIndex];

    // Where only winners and losers can be, two players or two sides, the one who did not win is not second: they lost.
    // Two places are not two sides: of three players, two may share the second place.
    private bool OnlyWinnersAndLosers =>
        Result.Places.GroupBy(place => place).Select(side => side.Count()).ToList() is [var winners, var losers]
        && winners == losers;

    // A place that every player shares, as after a Skat match of passed games only, is no win over anyone.
    private bool IsTie => Result.Places.Count > 1 && Result.Places.Distinct().Count() == 1;

    private string Headline =>
        IsTie ? "MatchEndPopup.Tie"
        : MyPlace == 0 ? "MatchEndPopup.Won"
        : OnlyWinnersAndLosers ? "MatchEndPopup.Lost"
        : $"MatchEndPopup.Place_{MyPlace + 1}";

    private bool OffersRematch =>
        UiData is { PressedRematchAction: not null, MatchModel.Ticket.TicketData.Data: var ticket }
        && !ticket.ContainsKey(TicketDataConstants.TournamentIdKey)
        && TicketDataHelper.GetTicketDataBool(ticket, TicketDataConstants.RematchAllowedKey, true)
        && (int)Parameters.GetParameter(MatchEndUtils.PostGameTableSuggestionId, () => 0.0) != 1;

    public override bool BackButtonPressed()
    {
        if (ToLobbyButton.IsActiveAndInteractable() && IsInteractable)
            HandOver(UiData.PressedBackToLobbyAction);
        return true;
    }

    protected virtual bool ShouldBeShownAsAgent(CoreGamePlayerStatus playerStatus) =>
        playerStatus == CoreGamePlayerStatus.HumanReplacedByAgent;

    protected override void OnLoaded()
    {
        ToLobbyButton.Clicked += () => HandOver(UiData.PressedBackToLobbyAction);
        ContinueFullScreenButton.Clicked += () => HandOver(UiData.PressedBackToLobbyAction);
        RematchButton.Clicked += () => HandOver(UiData.PressedRematchAction);
        OpenLeagueRankProgressPopupButton?.Clicked += () => OpenRankProgress(onClose: null, UiCanvasList.Popups);
    }

    protected override void OnBeforeOpen()
    {
        foreach (var trigger in Animator.GetBehaviours<MatchEndPopupAnimatorTrigger>())
        {
            trigger.OnIntroStart += AnimatorListenerOnIntroStart;
            trigger.OnCountUp += AnimatorListenerOnCountUp;
            trigger.OnSequenceDone += AnimatorListenerOnSequenceDone;
        }

        Bus.Subscribe<ShopMessages.NotEnoughCurrencyPopupClosed>(_ => IsInteractable = true, this);
        Bus.Subscribe<SuggestTableMessages.SuggestTableScreenClosed>(_ => IsInteractable = true, this);
    }

    protected override void OnSetUiData()
    {
        IsInteractable = true;
        FillPlayerInfo();
        ItemListWidget.FillList(UiData.Rewards);
        // A match that paid nothing, as one whose seat a bot took over, leaves no empty slot before the level.
        ItemListWidget.Node.Active = ItemListWidget.ListItems.Count > 0;
        L10N.SetText(HeadlineText, Headline);

        ToLobbyButton.Node.Active = RematchButton.Node.Active = OffersRematch;
        ContinueFullScreenButton.Node.Active = !OffersRematch;
        ButtonsContainer.Active = ButtonsFullScreenContainer.Active = false;
        OpenLeagueRankProgressPopupButton?.Node.Active = false;

        Animator.SetBool(Won, MyPlace == 0);
        Animator.SetTrigger(Start);
    }

    protected override void OnBeforeClose()
    {
        this.KillTweens();
        AnimatorTrigger.ClearAnimatorListeners(Animator);
        Bus.UnsubscribeAll(this);
    }

    private void FillPlayerInfo()
    {
        var match = UiData.MatchModel;
        foreach (var (i, row) in OpponentResultWidgets.Index())
            row.Node.Active = i < match.Match.PlayerOrder.Count - 1;

        var opponents = 0;
        foreach (var (id, place) in match.Match.PlayerOrder.Zip(Result.Places))
        {
            var isMe = id == UiData.MyUserId;
            var row = isMe ? OwnPlayerResultWidget : OpponentResultWidgets[opponents++];
            // The player's own profile is the live one, with the level that the match may just have raised.
            var profile =
                isMe ? Profiles.MyPublicProfile
                : ShouldBeShownAsAgent((CoreGamePlayerStatus)Result.PlayerStatus.GetValueOrDefault(id))
                    ? Profiles.CreateBotPublicProfile(id)
                : match.PublicProfiles.GetValueOrDefault(id);
            row.Init(
                id,
                profile ?? Profiles.CreateBotPublicProfile(id),
                showWinnerBadge: place == 0,
                showLooserBadge: false
            );
            // A loser wears no second place's medal, and where all tie nobody wears the first's.
            row.SetRank((OnlyWinnersAndLosers && place > 0) || IsTie ? -1 : place);
        }
    }

    private void AnimatorListenerOnIntroStart()
    {
        InitPlayerXpInfo();
        InitLeagueInfo();
        Audio.PlaySfx(MyPlace == 0 ? AudioCatalog.GameWon : AudioCatalog.GameLost);
    }

    private void InitPlayerXpInfo()
    {
        var (before, gained) = (UiData.XpInfoBefore, MatchRewards.GainedXp(UiData.Rewards));
        var after = LevelUpHelper.GetLevelUpResult(
            before.Level - 1,
            before.Xp,
            gained,
            [.. Configuration.Values.Levels.Value.Select(level => level.XpToNextLevel)]
        );
        MatchEndPopupXpInfoView.Init(before, new(after.NewLevel, after.NewPoints), gained);
    }

    // The timeline waits for the bar, the flying chips and the animator's states, which all run in the game's time.
    // In real time a stalled frame, as when the app comes back from the background, ran it ahead of them, and the
    // level-ups opened over the chips still heaped on their tile.
    private void AnimatorListenerOnCountUp()
    {
        var delay = MatchEndPopupXpInfoView.Play() + Pause;
        if (rankProgress is { WonLeaguePoints: not 0 } && !ShowsRankProgress)
        {
            this.AfterInGameTime(delay, () => MatchEndPopupLeagueInfoView.Play());
            delay += 1 + Pause;
        }

        if (UiData.Rewards.Count(MatchRewards.IsCollectable) is > 0 and var collectable)
        {
            this.AfterInGameTime(delay, CollectRewards);
            delay += SecondsBetweenFlights * collectable + FlightSeconds;
        }

        this.AfterInGameTime(delay, () => Animator.SetTrigger(WinningsCollected));
    }

    private void CollectRewards()
    {
        Animator.SetTrigger(Collect);
        var tiles = ItemListWidget.ListItems.Where(tile => MatchRewards.Flies(tile.GetItem()!));
        foreach (var (i, tile) in tiles.Index())
            this.AfterInGameTime(SecondsBetweenFlights * i, () => Bus.Publish(tile.FlyToTarget()));
    }

    private void HandOver(Action? action)
    {
        IsInteractable = false;
        action?.Invoke();
    }
}
