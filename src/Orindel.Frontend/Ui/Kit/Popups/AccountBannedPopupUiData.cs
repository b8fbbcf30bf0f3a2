/*
 * Carries the id that the popup shows, copies and mails.
 */
using Orindel.Frontend.Core.Ui;

namespace Orindel.Frontend.Ui.Kit.Popups;

public sealed record AccountBannedPopupUiData(string UserId) : IUiData;
