using Orindel.Frontend.Ui.Account.PlayerProfile;

namespace Orindel.Games.Tarot.Screens.Profile;

/// <summary>The matches played and won lead; the full list adds how often matches are finished, chips and streaks.</summary>
public sealed class TarotPlayerProfilePopupStats : SharedPlayerProfilePopupStats;
