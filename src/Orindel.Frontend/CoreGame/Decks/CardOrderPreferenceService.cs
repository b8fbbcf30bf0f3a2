/*
 * Keeps the player's card order in the local preferences and caches it in a field. The first read
 * fills the cache; storing a different order updates cache and preferences, then tells the bus.
 */
using Orindel.Frontend.Config.Preferences;
using Orindel.Frontend.Core.Messaging;
using Orindel.Shared.CoreGame.CardGame;
using Keys = Orindel.Shared.Profile.UserPrefsConstants.UserPrefsKeys;

namespace Orindel.Frontend.CoreGame.Decks;

public class CardOrderPreferenceService(IUserPrefsService prefs, IMessageBus bus) : ICardOrderPreferenceService
{
    /// <summary>
    /// None means not read yet, which relies on None being the enum's zero value.
    /// </summary>
    private CardOrderPreference current;

    protected virtual CardOrderPreference DefaultOrderPreference => CardOrderPreference.Descending;

    public CardOrderPreference GetCardOrderPreference()
    {
        // A missing or unreadable entry ends as the default order.
        if (current == CardOrderPreference.None)
            current = OrDefault(
                Enum.TryParse(prefs.Local.GetString(Keys.CardOrderPreference), out CardOrderPreference stored)
                    ? stored
                    : default
            );
        return current;
    }

    public void StoreCardOrderPreference(CardOrderPreference orderPreference)
    {
        if (orderPreference == current)
            return;

        // Storing None over a cached order saves the default instead, so the text written is that
        // order's name.
        current = OrDefault(orderPreference);
        prefs.Local.SetString(Keys.CardOrderPreference, $"{current}");
        bus.Publish(new CoreGameBusMessages.CardOrderPreferenceUpdatedMessage(current));
    }

    private CardOrderPreference OrDefault(CardOrderPreference order) =>
        order == CardOrderPreference.None ? DefaultOrderPreference : order;
}
