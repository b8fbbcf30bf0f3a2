using Orindel.Frontend.Core.Ui;
using Orindel.Shared.Backend;

namespace Orindel.Frontend.Ui.Kit.Popups;

public sealed record ErrorReloadPopupUiData(RequestErrorCode RequestErrorCode, string? ErrorText) : IUiData
{
    /// <summary>The server could not keep the change because its disk is full.</summary>
    public bool IsDiskFull { get; init; }
}
