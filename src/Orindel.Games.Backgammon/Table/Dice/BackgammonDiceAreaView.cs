using System.Collections;
using Orindel.Frontend.App.Audio;
using Orindel.Games.Backgammon.Table.Audio;
using Orindel.Games.Backgammon.Table.Model;

namespace Orindel.Games.Backgammon.Table.Dice;

/// <summary>
/// A player's two dice. A throw tumbles both and ends on the server's values; the opening roll shows the player's
/// one die; the winner of the opening roll gets both opening dice as the first turn's roll. Only the animator's
/// clips bring the dice into view.
/// </summary>
public sealed class BackgammonDiceAreaView : Component
{
    public const string WonOpeningRoll = "WonOpeningRoll";
    public const string OpeningRoll = "OpeningRoll";
    public const string ThrowDice = "ThrowDice";
    public const string Default = "Default";

    /// <summary>Raised by the throw clips while the dice tumble, and as they land.</summary>
    public const string TumbleEvent = "Tumble";
    public const string LandEvent = "Land";

    public required BackgammonDieView Die1 { get; init; }
    public required BackgammonDieView Die2 { get; init; }
    public Animator? Animator { get; init; }

    [Inject]
    private IAudioService AudioService { get; set; } = null!;

    [Inject]
    private BackgammonAudioCatalog Sounds { get; set; } = null!;

    [Inject]
    private BackgammonClientModel Model { get; set; } = null!;

    public IReadOnlyList<BackgammonDieView> DieViews => [Die1, Die2];

    /// <summary>The dice shown, and which of them: the opening roll shows one.</summary>
    public bool IsShown => Die1.Node.Active;

    public void Reset()
    {
        Die1.Node.Active = Die2.Node.Active = false;
        ResetAnimator();
    }

    public void RollDice(int die1Value, int die2Value)
    {
        Die1.SetDieValue(die1Value);
        Die2.SetDieValue(die2Value);
        ResetAnimator();
        Animator?.SetTrigger(ThrowDice);
        StartRoutine(PlayLater(0.2f, Sounds.DiceRoll));
    }

    public void DoOpeningRoll(int die1, int die2)
    {
        Die1.SetDieValue(die1);
        Die2.SetDieValue(die2);
        ResetAnimator();
        Animator?.Play(Default, 0, 0);
        Animator?.SetTrigger(OpeningRoll);
        StartRoutine(PlayLater(0.17f, Sounds.OpeningRoll));
    }

    public void ShowWonOpeningRollDice()
    {
        if (Model.IsLocalPlayerActive)
            AudioService.PlaySfx(Sounds.WonOpeningRollEffect);
        Animator?.SetTrigger(WonOpeningRoll);
    }

    protected override void OnCreated()
    {
        Animator?.OnEvent(TumbleEvent, () => ShowFaces(_ => Stage.Random.Next(1, 7)));
        Animator?.OnEvent(LandEvent, () => ShowFaces(die => die.DieValue));
    }

    private void ResetAnimator() => Animator?.Rebind();

    private void ShowFaces(Func<BackgammonDieView, int> face)
    {
        foreach (var die in DieViews)
            die.ShowFace(face(die));
    }

    private IEnumerator PlayLater(float seconds, IAudioClipDefinition sound)
    {
        yield return Wait.Seconds(seconds);
        AudioService.PlaySfx(sound);
    }
}
