using Orindel.Frontend.Core.Ui;

namespace Orindel.Frontend.Ui.Match.SystemPopups;

/// <param name="ReconnectTimeout">Seconds until the popup says that reconnecting has failed.</param>
public sealed record CoreGameConnectionPopupUiData(Action PressedReloadAction, float ReconnectTimeout) : IUiData;
