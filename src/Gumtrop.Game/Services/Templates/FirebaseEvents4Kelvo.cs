namespace RodurOroviv.KelvoLibs.General;

/// <summary>The standard events that need a rule of their own.</summary>
public static class FirebaseEvents4Kelvo
{
    public const string KeyTrackStatusChanged = "TrackStatusChanged";
    public const string KeyTrackStatusSend = "TrackStatusSended";

    /// <summary>Reports the player's answer to the system's tracking question, once for each install.</summary>
    public static void SendAttStatus()
    {
        if (Prefs.Has(KeyTrackStatusChanged) && !Prefs.Has(KeyTrackStatusSend))
        {
            var status = Prefs.GetString(KeyTrackStatusChanged, "NULL").ToLowerInvariant();
            FirebaseEventController.SendFirebaseEvent(FirebaseEventKeys4Kelvo.c_att_status_, status);
            Prefs.SetInt(KeyTrackStatusSend, 1);
        }
    }
}
