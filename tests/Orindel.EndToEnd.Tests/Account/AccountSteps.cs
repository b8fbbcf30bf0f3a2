/*
 * Extends the headless app with the steps that the account tests share: reading the player's own
 * profile, opening the settings or the profile editor, pressing Escape and closing platform
 * windows. The steps that open something start from the lobby's buttons, so the lobby has to be in
 * front when they are called.
 */
using Orindel.Driving;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Ui.Account.EditProfile;
using Orindel.Platform.Windows;
using Orindel.Shared.Profile;
using Orindel.Shared.Utilities;

namespace Orindel.EndToEnd.Tests.Account;

internal static class AccountSteps
{
    extension(HeadlessApp app)
    {
        public PublicProfile Me => app.Resolve<IPlayerProfileService>().MyPublicProfile;

        public void OpenSettings() => app.ClickAll("Button_Menu", "Button_Settings");

        public EditProfilePresenterBase EditProfile()
        {
            app.ClickAll("Button_Profile", "Button_EditProfile");
            // Returned as the base type because games have different editors; tests cast it where
            // they need the controls of one.
            return app.Find<EditProfilePresenterBase>(view => view.IsInteractable);
        }

        public void ClickAll(params string[] buttons) => Array.ForEach(buttons, button => app.Click(button));

        public void Escape()
        {
            app.Wait(0.5);
            app.Host.Press(Key.Escape);
            app.Wait(0.5);
        }

        /// <summary>Waits for a window of the platform with that text, and closes it.</summary>
        public void Dismiss(string text)
        {
            app.Find<SystemWindow>(
                window => window.Node.GetAllInChildren<Label>().Any(label => label.PlainText.Contains(text)),
                5
            );
            app.Escape();
        }
    }
}
