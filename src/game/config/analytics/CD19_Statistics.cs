/*
 * Holds the names and ids under which one statistics code is reported, and leaves the choice
 * between them to PerChannel.Pick. Both getters pass their texts in the order overseas Android,
 * overseas iOS, Chinese iOS, Chinese Android.
 */
namespace LadleLane.Game;

/// <summary>The event names and ids of one statistics code on each distribution channel.</summary>
public sealed class CD19_Statistics : TableRow<CD19_Statistics>
{
    public int id;
    public string oversea_android_name = "";
    public string oversea_android_event_id = "";
    public string oversea_ios_name = "";
    public string oversea_ios_event_id = "";
    public string cn_ios_name = "";
    public string cn_ios_event_id = "";
    public string cn_android_event_id = "";
    public int event_description;
    public string firebaseEventId = "";

    public Enum_CD19_Statistics_event_description event_description_enum => (Enum_CD19_Statistics_event_description)event_description;

    /// <summary>
    /// Chinese Android has no name column, so its event id is passed as the name too.
    /// </summary>
    public string GetEventName() => PerChannel.Pick(oversea_android_name, oversea_ios_name, cn_ios_name, cn_android_event_id);

    public string GetEventID() => PerChannel.Pick(oversea_android_event_id, oversea_ios_event_id, cn_ios_event_id, cn_android_event_id);

    public sealed class Helper : TableHelper<Helper, CD19_Statistics>;
}

/// <summary>The data asset that holds the table.</summary>
public sealed class CD19_Statistics_Asset : TableAsset<CD19_Statistics>;
