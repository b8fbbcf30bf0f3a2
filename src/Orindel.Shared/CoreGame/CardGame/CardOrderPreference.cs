/*
 * Names the card orders; None is 0, an unset field's value.
 */
namespace Orindel.Shared.CoreGame.CardGame;

public enum CardOrderPreference
{
    None,
    Ascending,
    Descending,
}
