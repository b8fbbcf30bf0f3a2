using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Ui.Kit.Presentation;

namespace Orindel.Frontend.Ui.Account.EditProfile;

/// <summary>Only the second version of the popup reads this.</summary>
public sealed record EditPlayerProfilePopupUiData(Action? OnCloseAction, UiBackgroundMode BackgroundMode) : IUiData;
