namespace Orindel.Platform.Crm;

/// <summary>Where the CRM delivers, as JSON texts.</summary>
public interface ICrmReceiver
{
    void OnContentCards(string json);

    void OnInAppMessage(string json);

    void OnPushNotification(string json);
}
