/*
 * Shows the result of a round: a header, a sound for winning or losing, and lines that come in one
 * after another. The template builds the lines and files them in a dictionary under the names of
 * the presenter's properties, which look them up there. Setting the data fills the lines and hides
 * them, then plays the intro clip, whose event makes them appear. Confirming, by click or by
 * time-out, publishes a message and leaves the popup waiting for the other players. The confirm
 * button's Interactable doubles as the sign that the result is still to be confirmed.
 */
using Orindel.Art;
using Orindel.Art.Kit;
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.App.Audio;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Ui.Kit.Timers;
using Orindel.Games.Tarot.Rules.Localization;
using Orindel.Games.Tarot.Rules.Messages.Server;
using Orindel.Games.Tarot.Table.Audio;
using Orindel.Games.Tarot.Table.Interaction;
using Orindel.Games.Tarot.Table.Model;
using static Orindel.Games.Tarot.Table.Model.TarotCoreGameBusMessages;

namespace Orindel.Games.Tarot.Table.Popups;

/// <summary>Whether the local player's side won, line by line how the score came about, and each side's score.</summary>
internal static class RoundEndPopupTemplate
{
    /// <summary>
    /// The intro clip raises this name and the presenter listens for it; if the two differed, the
    /// lines would never appear.
    /// </summary>
    public const string ShowCalculationEvent = "ShowCalculation";

    public static Node Build()
    {
        var items = new Dictionary<string, TarotRoundEndItem>();
        // Builds one row and, as a side effect, files its item under the given name. The calls
        // below run while the popup's arguments are evaluated, so the dictionary is full before
        // the presenter gets it. Their order is the order on screen.
        Node Line(string name, bool optional = true)
        {
            var node = ListRow(Body(out var label).Left().Flex(), Strong(out var value).Right()).Named(name).Height(52);
            // Later rows follow each other by 0.1 while a row's clip lasts 0.25, so several play
            // at once, each on a player of its own.
            var player = node.Attach(new ClipPlayer());
            items[name] = new(node, label, value, optional)
            {
                AnimationComponent = player,
                AnimationPlay = Clip(0.25f).Fade(node, 0, 1).Scale(node, 0.96f, 1, Ease.OutBack),
                AnimationReset = Clip(0.01f).Fade(node, 0, 0),
            };
            return node;
        }

        var popup = Popup(
            1000,
            Title(out var header),
            AsideWidgetTemplate.Build(
                Column(
                        Line(nameof(TarotRoundEndPresenter.AmountOudlersPoints), optional: false),
                        Line(nameof(TarotRoundEndPresenter.PointsInAttackerTricks), optional: false),
                        Line(nameof(TarotRoundEndPresenter.PointsDifference), optional: false),
                        Line(nameof(TarotRoundEndPresenter.BaseBonus), optional: false),
                        Line(nameof(TarotRoundEndPresenter.PetitAuBoutBonus)),
                        Line(nameof(TarotRoundEndPresenter.ContractType), optional: false),
                        Line(nameof(TarotRoundEndPresenter.HandfulBonus)),
                        Line(nameof(TarotRoundEndPresenter.SlamBonus)),
                        Line(nameof(TarotRoundEndPresenter.AttackerPoints), optional: false),
                        Line(nameof(TarotRoundEndPresenter.AttackerPartnerPoints)),
                        Line(nameof(TarotRoundEndPresenter.DefenderPoints), optional: false)
                    )
                    .Gap(6)
                    .Wide(),
                out var aside,
                out var showAside
            ),
            ButtonRow(showAside, PrimaryButton(out var confirm).Named("RoundEndConfirm")),
            Small().TimeOut(out var timeOut, "CoreGame.BiddingPopup.Timeout")
        );
        var player = popup.Attach(new ClipPlayer());
        // The event is placed at 0.4 in a clip of 0.6, so the first lines appear before the intro
        // has ended.
        var intro = Clip(0.6f).Scale(popup, 0.9f, 1, Ease.OutBack).Raise(0.4f, ShowCalculationEvent);
        return popup.With(
            new TarotRoundEndPresenter
            {
                Header = header,
                AsideWidget = aside,
                ConfirmButton = confirm,
                TimeOutTextWidget = timeOut,
                Items = items,
                Animation = player,
                IntroClip = intro,
            }
        );
    }
}

/// <summary>One line of the result. An optional line shows only with a value.</summary>
public sealed class TarotRoundEndItem(Node node, Label label, Label value, bool isDisplayedOptionally)
{
    public Node Node => node;
    public Label Label => label;
    public Label ValueTextField => value;
    public bool HasValidValue { get; private set; }

    /// <summary>
    /// Filling a line also hides it, so that it does not show before Appear brings it in. A line
    /// filled again after appearing stays hidden until Appear runs again.
    /// </summary>
    public void Set(string text, bool valid)
    {
        value.Text = text;
        HasValidValue = valid;
        node.Active = false;
    }

    /// <summary>
    /// Zero counts as no value: an optional line such as the slam bonus is then hidden, while a
    /// line that is not optional still shows its 0.
    /// </summary>
    public void Set(int number) => Set($"{number}", number != 0);

    public void Set(float number) => Set(TarotViewUtils.FormatPoints(number), number != 0);

    public required ClipPlayer AnimationComponent { get; init; }
    public required AnimationClip AnimationPlay { get; init; }
    public required AnimationClip AnimationReset { get; init; }

    /// <summary>The line's name, with its one parameter; counted by it, or in the singular when that means nothing.</summary>
    public void SetLabelParameter(L10N texts, string key, int parameter, bool ignorePlural) =>
        label.Text = texts.GetText(key, [parameter], ignorePlural ? 0 : parameter);

    /// <summary>Whether it has something to say or is always shown.</summary>
    public bool IsShown => HasValidValue || !isDisplayedOptionally;

    /// <summary>Comes in, if it is shown at all.</summary>
    public void Appear()
    {
        node.Active = IsShown;
        if (node.Active)
            Play();
    }

    public void Play() => AnimationComponent.Play(AnimationPlay);

    public void Reset() => AnimationComponent.Play(AnimationReset);
}

public sealed class TarotRoundEndPresenter : UiPresenter<TarotRoundEndData>
{
    public const float DelaySecondaryRoundResults = 0.1f;

    public required Label Header { get; init; }
    public required AsideWidget AsideWidget { get; init; }
    public required GenericButton ConfirmButton { get; init; }
    public required TimeOutTextWidget TimeOutTextWidget { get; init; }
    /// <summary>
    /// Needs an entry for each line property below; a missing name throws when that property is
    /// read.
    /// </summary>
    public required IReadOnlyDictionary<string, TarotRoundEndItem> Items { get; init; }
    public required ClipPlayer Animation { get; init; }
    public required AnimationClip IntroClip { get; init; }

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private TarotClientModel Model { get; set; } = null!;

    [Inject]
    private IAudioService Audio { get; set; } = null!;

    [Inject]
    private TarotAudioCatalog Sounds { get; set; } = null!;

    [Inject]
    private L10N L10N { get; set; } = null!;

    public TarotRoundEndItem AmountOudlersPoints => Items[nameof(AmountOudlersPoints)];
    public TarotRoundEndItem PointsInAttackerTricks => Items[nameof(PointsInAttackerTricks)];
    public TarotRoundEndItem PointsDifference => Items[nameof(PointsDifference)];
    public TarotRoundEndItem BaseBonus => Items[nameof(BaseBonus)];
    public TarotRoundEndItem PetitAuBoutBonus => Items[nameof(PetitAuBoutBonus)];
    public TarotRoundEndItem ContractType => Items[nameof(ContractType)];
    public TarotRoundEndItem HandfulBonus => Items[nameof(HandfulBonus)];
    public TarotRoundEndItem SlamBonus => Items[nameof(SlamBonus)];
    public TarotRoundEndItem AttackerPoints => Items[nameof(AttackerPoints)];
    public TarotRoundEndItem AttackerPartnerPoints => Items[nameof(AttackerPartnerPoints)];
    public TarotRoundEndItem DefenderPoints => Items[nameof(DefenderPoints)];

    private TarotRoundResultMessageValue Result => UiData.Data;

    private bool IsLocalAttacker => Result.AttackerPlayerIndices.Contains(Model.LocalPlayerIndex);

    /// <summary>
    /// The second flag is about the attackers, not the local player: a defender gets the fulfilled
    /// text when the defenders have lost.
    /// </summary>
    public static string HeaderKey(bool isAttacker, bool attackersWon) =>
        (isAttacker, attackersWon) switch
        {
            (true, true) => "CoreGame.RoundResult.AttackerContractFulfilled",
            (true, false) => "CoreGame.RoundResult.AttackerContractFailed",
            (false, true) => "CoreGame.RoundResult.DefenderContractFulfilled",
            (false, false) => "CoreGame.RoundResult.DefenderContractFailed",
        };

    protected override void OnLoaded()
    {
        ConfirmButton.Clicked += OnConfirmButton;
        Animation.OnEvent(RoundEndPopupTemplate.ShowCalculationEvent, OnAnimationEventShowCalculation);
        TimeOutTextWidget.OnTimeOut += OnTimeOut;
    }

    protected override void OnSetUiData()
    {
        FillLines();
        // Equal flags mean a win: an attacker when the attackers won (both true), or a defender
        // when they did not (both false).
        var won = IsLocalAttacker == Result.IsAttackerWinner;
        Audio.PlaySfx(won ? Sounds.RoundEndPositive : Sounds.RoundEndNegative);
        ConfirmButton.SetLabel("Generic.Continue");
        ConfirmButton.Interactable = true;
        // The tutorial's result waits for the player, who reads it at leisure.
        TimeOutTextWidget.Node.Active = !Model.IsInteractiveTutorial;
        if (!Model.IsInteractiveTutorial)
            TimeOutTextWidget.SetTimeOutTimeStamp(Result.TimeStampTimeOut);
        Animation.Play(IntroClip);
    }

    /// <summary>
    /// Also holds back a late time-out, as OnTimeOut confirms only while the button is
    /// interactable.
    /// </summary>
    protected override void OnBeforeClose() => ConfirmButton.Interactable = false;

    private void FillLines()
    {
        AsideWidget.SetAsideData(Result.AsideCards ?? []);
        Header.Text = L10N.GetText(HeaderKey(IsLocalAttacker, Result.IsAttackerWinner));
        // Label and value tell different things here: the label counts the oudlers, while the
        // value is the points needed to win. It is the only label whose wording follows its
        // number.
        Label(AmountOudlersPoints, TarotLocaKeys.RoundResult.AmountOudlersLabel, Result.AmountOudlers, counted: true);
        AmountOudlersPoints.Set(Result.PointsNeededToWin);
        Label(PointsInAttackerTricks, TarotLocaKeys.RoundResult.PointsInAttackerTricksLabel);
        PointsInAttackerTricks.Set(Result.PointsInAttackerTricks);
        Label(PointsDifference, TarotLocaKeys.RoundResult.PointsDifferenceLabel);
        PointsDifference.Set(Result.PointsDifference);
        Label(BaseBonus, TarotLocaKeys.RoundResult.BaseBonusLabel);
        BaseBonus.Set(Result.BaseBonus);
        Label(PetitAuBoutBonus, TarotLocaKeys.RoundResult.PetitAuBoutBonusLabel);
        PetitAuBoutBonus.Set(Result.PetitAuBoutBonus);
        Label(ContractType, $"CoreGame.Contract.{Result.ContractType}");
        // With a multiplier of 4 this reads x4. The text overload takes the validity as given,
        // with no test for zero.
        ContractType.Set($"x{Result.ContractMultiplier}", true);
        Label(HandfulBonus, TarotLocaKeys.RoundResult.HandfulBonusLabel, Result.HandfulType);
        HandfulBonus.Set(Result.HandfulBonus);
        Label(SlamBonus, TarotLocaKeys.RoundResult.SlamBonusLabel);
        SlamBonus.Set(Result.SlamBonus);

        // Missing results, a round index out of range and missing scores all end in an empty list,
        // for which ScoreOf gives 0.
        var scores = Result.RoundResults?.ElementAtOrDefault(Result.CurrentRoundIndex)?.RoundScores ?? [];
        int ScoreOf(int seat) => scores.ElementAtOrDefault(seat);
        Label(AttackerPoints, "CoreGame.RoundResult.AttackerPoints");
        AttackerPoints.Set($"{ScoreOf(Result.AttackerPlayerIndices.FirstOrDefault())}", true);
        Label(AttackerPartnerPoints, "CoreGame.RoundResult.PartnerPoints");
        // Exactly two attackers make a partner, whose line then shows even a score of 0. Otherwise
        // the value is marked invalid and the optional line stays hidden.
        if (Result.AttackerPlayerIndices.Count == 2)
            AttackerPartnerPoints.Set($"{ScoreOf(Result.AttackerPlayerIndices[1])}", true);
        else
            AttackerPartnerPoints.Set("", false);
        Label(DefenderPoints, "CoreGame.RoundResult.DefenderPoints");
        DefenderPoints.Set($"{ScoreOf(Result.DefenderPlayerIndices.FirstOrDefault())}", true);
    }

    /// <summary>
    /// Unless counted is set, the parameter still reaches the text, but the plural is chosen with
    /// 0, so a handful type is not taken for a number of things.
    /// </summary>
    private void Label(TarotRoundEndItem item, string key, int parameter = 0, bool counted = false) =>
        item.SetLabelParameter(L10N, key, parameter, ignorePlural: !counted);

    /// <summary>The lines appear one after another, the sides' scores last.</summary>
    private void OnAnimationEventShowCalculation()
    {
        TarotRoundEndItem[] first = [AmountOudlersPoints, PointsInAttackerTricks];
        TarotRoundEndItem[] secondary =
        [
            PointsDifference,
            BaseBonus,
            PetitAuBoutBonus,
            ContractType,
            HandfulBonus,
            SlamBonus,
        ];
        TarotRoundEndItem[] tertiary = [AttackerPoints, AttackerPartnerPoints, DefenderPoints];
        foreach (var item in first)
            item.Appear();
        // The inner call runs first and returns the time after the middle lines; 0.5 is the pause
        // before the scores. With all six shown, at 0 to 0.5, it returns 0.6 and the scores start
        // at 1.1. With the three optional bonuses hidden it returns 0.3 and they start at 0.8.
        ProcessResultItems(tertiary, ProcessResultItems(secondary, 0) + 0.5f);
    }

    /// <summary>Each shown line comes a moment after the one before; a hidden line takes no time.</summary>
    private float ProcessResultItems(IEnumerable<TarotRoundEndItem> lines, float start)
    {
        var time = start;
        // Hidden lines are filtered out before timing, as each would otherwise leave a gap and a
        // tick with nothing to see.
        foreach (var item in lines.Where(item => item.IsShown))
        {
            Reveal(item, time);
            time += DelaySecondaryRoundResults;
        }
        // One delay past the last line, or the unchanged start when none is shown.
        return time;
    }

    /// <summary>
    /// Only schedules the line and returns at once, so the loop above sets up its delays in one go.
    /// The link ties the delay to the popup's node.
    /// </summary>
    private void Reveal(TarotRoundEndItem item, float at) =>
        Stage
            .Tweens.Delay(
                at,
                () =>
                {
                    item.Appear();
                    Audio.PlaySfx(Sounds.RoundEndTick);
                }
            )
            .SetLink(Node);

    private void OnTimeOut()
    {
        if (ConfirmButton.Interactable)
            OnConfirmButton();
    }

    private void OnConfirmButton()
    {
        // Comes before the message, so that a time-out after a click finds the button disabled and
        // does not confirm a second time.
        ConfirmButton.Interactable = false;
        ConfirmButton.SetLabel("Generic.WaitingForPlayers");
        Bus.Publish(new UserInteractionRoundResultConfirmed(Result.IsGameOver, IsIntermediateResult: false));
    }
}
