/*
 * Asks for an age on a digit pad and judges the answer. The digit, clear and OK buttons all end in
 * Enter, which stores the number and decides what is shown and which buttons respond. A sufficient
 * age finishes the screen; a lower one brings a notice until the tries are used up, and then the
 * timeout page. Showing the page again resets both the number and the count of refusals.
 */
using Orindel.Art.Kit;
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Engagement.Tracking;
using Orindel.Frontend.Ui.Kit.Toasts;

namespace Orindel.Frontend.Ui.Account.Consent;

/// <summary>The digit pad.</summary>
public sealed class AgeVerificationInputPresenter() : AgeVerificationPart(TrackingScreenName)
{
    private const string TrackingScreenName = "AgeVerificationInput";
    private const int SmallestOfThreeDigits = 100;

    /// <summary>Nothing is entered while this is 0, as no age begins with that digit.</summary>
    private int age;
    /// <summary>
    /// Counts refused answers since the page was last shown.
    /// </summary>
    private int ageToLowCount;

    public required Label EnterAgeText { get; init; }
    public required Label CurrentInputText { get; init; }
    public required GenericButton OkButton { get; init; }
    public required GenericButton ClearButton { get; init; }

    /// <summary>From 0 to 9.</summary>
    public required IReadOnlyList<GenericButton> DigitButtons { get; init; }

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private L10N L10N { get; set; } = null!;

    public override void Show()
    {
        base.Show();
        ageToLowCount = 0;
        Enter(0);
    }

    protected override void OnLoaded()
    {
        OkButton.Clicked += OnOkButton;
        ClearButton.Clicked += () => Enter(0);
        // A button's place in the list becomes both its label and the digit it enters.
        foreach (var (digit, button) in DigitButtons.Index())
        {
            button.SetLabelPlain($"{digit}");
            button.Clicked += () => OnDigitButton(digit);
        }
    }

    private void OnDigitButton(int digit)
    {
        // Tested before the digit is added, which limits an age to three digits: 99 can still
        // become 999, but 100 takes no more.
        if (age < SmallestOfThreeDigits)
            Enter(age * 10 + digit);
    }

    private void OnOkButton()
    {
        if (age >= Rules.GetMinAge())
        {
            AgeScreen.CloseScreen();
            Tracker.ScreenAction(TrackingScreenName, "CorrectAge");
        }
        else if (ageToLowCount++ < Rules.GetMaxWrongTries())
        {
            // The count is compared before it is raised: with a maximum of 3, three refusals end
            // here and the fourth brings the timeout.
            var refusal = L10N.GetText("AgeVerificationScreen.Input.AgeToLow");
            Bus.Publish(new BlimpMessages.Show(refusal, BlimpMessages.Show.Position.Top));
            Tracker.ScreenAction(TrackingScreenName, "AgeToLow");
        }
        else
        {
            AgeScreen.ShowTimeout();
        }
        // Runs after each outcome, so that a refused number does not stay in the display for the
        // next try.
        Enter(0);
    }

    private void Enter(int number)
    {
        age = number;
        CurrentInputText.Text = $"{age}";
        EnterAgeText.Node.Active = age == 0;
        CurrentInputText.Node.Active = age > 0;
        // With nothing entered, OK, clear and zero are off, while the other digits stay on.
        OkButton.Interactable = ClearButton.Interactable = DigitButtons[0].Interactable = age > 0;
    }
}
