/*
 * Carries the table group id that ends the info text's key.
 */
using Orindel.Frontend.Core.Ui;

namespace Orindel.Frontend.Ui.Home.TablePopups;

public sealed record TableSelectionInfoPopupUiData(string TableGroupId) : IUiData;
