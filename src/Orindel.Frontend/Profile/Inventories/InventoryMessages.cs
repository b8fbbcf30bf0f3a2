/*
 * Announces inventory changes with one shared message that carries no items, so a listener reads
 * the list itself.
 */
using Orindel.Frontend.Core.Messaging;

namespace Orindel.Frontend.Profile.Inventories;

public static class InventoryMessages
{
    public sealed record Updated : IBusMessage
    {
        public static Updated Instance { get; } = new();
    }
}
