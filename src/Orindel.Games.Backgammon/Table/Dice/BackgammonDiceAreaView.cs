using System.Collections;
using Orindel.Frontend.App.Audio;
using Orindel.Games.Backgammon.Table.Audio;
using Orindel.Games.Backgammon.Table.Model;

namespace Orindel.Games.Backgammon.Table.Dice;

/// <summary>
/// A player's two dice. A throw tumbles both and ends on the server's values; the opening roll shows the player's
/// one die; the winner of the opening roll gets both opening dice as the first turn's roll.
/// </summary>
public sealed class BackgammonDiceAreaView : Component
{
    private const float ThrowSeconds = 0.45f;

    public required BackgammonDieView Die1 { get; init; }
    public required BackgammonDieView Die2 { get; init; }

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
        ResetAnimator();
        Die1.Node.Active = Die2.Node.Active = false;
    }

    public void RollDice(int die1Value, int die2Value)
    {
        Die1.SetDieValue(die1Value);
        Die2.SetDieValue(die2Value);
        ResetAnimator();
        Throw(Die1, Die2);
        StartRoutine(PlayLater(0.2f, Sounds.DiceRoll));
    }

    public void DoOpeningRoll(int die1, int die2)
    {
        Die1.SetDieValue(die1);
        Die2.SetDieValue(die2);
        ResetAnimator();
        Die2.Node.Active = false;
        Throw(Die1);
        StartRoutine(PlayLater(0.17f, Sounds.OpeningRoll));
    }

    public void ShowWonOpeningRollDice()
    {
        if (Model.IsLocalPlayerActive)
            AudioService.PlaySfx(Sounds.WonOpeningRollEffect);
        foreach (var die in DieViews)
        {
            die.Node.Active = true;
            die.Node.KillTweens(complete: true);
            die.Node.PunchScale(0.25f, 0.45f, vibrato: 3);
        }
    }

    private void ResetAnimator()
    {
        foreach (var die in DieViews)
        {
            die.Node.KillTweens();
            (die.Node.Scale, die.Node.Rotation, die.Node.Shift) = (Vector2.One, 0, Vector2.Zero);
        }
    }

    private void Throw(params BackgammonDieView[] dice)
    {
        foreach (var (die, order) in dice.Select((die, order) => (die, order)))
        {
            die.Node.Active = true;
            die.Node.Rotation = Stage.Random.Next(-200, 200);
            die.Node.Shift = new(-180 + order * 40, 60 - order * 30);
            die.Node.Scale = new(0.6f);
            die.Node.RotateTo(0, ThrowSeconds, Ease.OutCubic);
            die.Node.ShiftTo(Vector2.Zero, ThrowSeconds, Ease.OutCubic);
            die.Node.ScaleTo(1, ThrowSeconds, Ease.OutBack);
            StartRoutine(Tumble(die));
        }
    }

    /// <summary>Flicks through faces on the way and settles on the die's value.</summary>
    private IEnumerator Tumble(BackgammonDieView die)
    {
        for (var flick = 0; flick < 5; flick++)
        {
            die.ShowFace(Stage.Random.Next(1, 7));
            yield return Wait.Seconds(ThrowSeconds / 6);
        }
        die.ShowFace(die.DieValue);
    }

    private IEnumerator PlayLater(float seconds, IAudioClipDefinition sound)
    {
        yield return Wait.Seconds(seconds);
        AudioService.PlaySfx(sound);
    }
}
