namespace RodurOroviv.KelvoLibs.General;

/// <summary>The events that all of the maker's games share. A member's name is the event's name.</summary>
public enum FirebaseEventKeys4Kelvo
{
    c_test_event_key,
    ad_impression,
    c_crosspromo_showed,
    c_crosspromo_clicked,
    c_open_game,
    c_allow_consent,
    c_att_status_,
}

/// <summary>The place for a game's own event names.</summary>
public enum FirebaseEventKeysCustomizable
{
    c_test_event_key,
}
