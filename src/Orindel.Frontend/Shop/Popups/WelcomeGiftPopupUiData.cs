/*
 * Names the pack to give and the action run after closing.
 */
using Orindel.Frontend.Core.Ui;

namespace Orindel.Frontend.Shop.Popups;

public sealed record WelcomeGiftPopupUiData(string PackageId, Action? CompleteAction) : IUiData;
