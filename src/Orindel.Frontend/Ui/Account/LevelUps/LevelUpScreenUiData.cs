/*
 * Tells the level-up screen which level to show and on which background.
 */
using Orindel.Frontend.Core.Ui;

namespace Orindel.Frontend.Ui.Account.LevelUps;

public sealed record LevelUpScreenUiData(int NewLevel, bool TransparentBackground) : IUiData;
