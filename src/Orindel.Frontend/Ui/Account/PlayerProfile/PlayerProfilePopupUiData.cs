using Orindel.Frontend.Core.Ui;

namespace Orindel.Frontend.Ui.Account.PlayerProfile;

/// <param name="IsOtherPlayersProfile">Shows the profile without the means to edit it.</param>
public sealed record PlayerProfilePopupUiData(string Uid, bool IsOtherPlayersProfile) : IUiData;
