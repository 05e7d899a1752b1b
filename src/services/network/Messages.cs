namespace Pellmoor.Services.Network;

// The order of the fields is the order of the JSON.

/// <summary>A match or a level has ended.</summary>
public sealed class CSLevelLog : CSMessage
{
    public int level;
    public string difficulty = "";
    public int duration;
    public string status = "", where = "";
    public string country = Client.country, version = Client.version, platform = Client.platform;

    public override string GetEvent() => "cs_level_log";
}

/// <summary>A rewarded video was granted.</summary>
public sealed class CSAdLog : CSMessage
{
    public string sessionId = "", type = "", adId = "", adSource = "", adName = "", adWhere = "";
    public int level;
    public string country = Client.country, version = Client.version, platform = Client.platform;

    public override string GetEvent() => "cs_ad_log";
}

/// <summary>The game has started on this device.</summary>
public sealed class CSNotifyUser : CSMessage
{
    public string request_id, player_id = Device.UniqueId, player_name = Device.UniqueId;
    public string version = Client.version, platform = Client.platform, country = Client.country, timezone = Device.TimeZoneName;

    public CSNotifyUser() => request_id = clientTime + player_id;
}

/// <summary>A currency was earned or spent.</summary>
public sealed class CSResourceLog : CSMessage
{
    public string flowType = "", itemType = "", itemId = "", currency = "";
    public int amount, level;
    public string country = Client.country, version = Client.version, platform = Client.platform;

    public override string GetEvent() => "cs_resource_log";
}

/// <summary>How long the game took to load.</summary>
public sealed class CSLoadGameLog : CSMessage
{
    public long timeLoadGame;
    public int level;

    public override string GetEvent() => "cs_load_game_log";
}

/// <summary>What became of an advertisement.</summary>
public sealed class CSUpdateAdLog : CSMessage
{
    public string sessionId = "", status = "";

    public override string GetEvent() => "cs_update_ad_log";
}

/// <summary>A configuration that came as a table. It is never sent.</summary>
public sealed class CSRemoteConfig : CSMessage
{
    public RemoteConfigData remoteConfigData = new();
    public Dictionary<string, object?> dictData = [];

    public void OnData() => DictionaryUtils.Decode(remoteConfigData, dictData);
}
