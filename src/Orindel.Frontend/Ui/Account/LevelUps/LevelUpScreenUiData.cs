using Orindel.Frontend.Core.Ui;

namespace Orindel.Frontend.Ui.Account.LevelUps;

public sealed record LevelUpScreenUiData(int Level, bool TransparentBackground) : IUiData;
