using Orindel.Frontend.Core.Ui;
using Orindel.Shared.Backend;

namespace Orindel.Frontend.Ui.Kit.Popups;

public sealed record ErrorReloadPopupUiData(RequestErrorCode RequestErrorCode, string? ErrorText) : IUiData;
