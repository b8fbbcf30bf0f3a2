/*
 * Lets the service that a listener registers with stop it, whatever it follows.
 */
namespace Orindel.Frontend.Backend.Documents;

public interface IFirestoreListener
{
    void StopListen();
}
