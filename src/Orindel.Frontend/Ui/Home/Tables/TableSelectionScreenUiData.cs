/*
 * Pairs a table category with its referrer as immutable UI data.
 */
using Orindel.Frontend.Core.Ui;

namespace Orindel.Frontend.Ui.Home.Tables;

public sealed record TableSelectionScreenUiData(string TableGroupCategoryId, string Referrer) : IUiData;
