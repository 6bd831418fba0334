using Clinkworks;

namespace Kiv;

public static class DefineExtension
{
    /// <summary>Copies the remote values over the defines and the content gates, for this run only.</summary>
    public static void SyncRemote(this Define tableData)
    {
        foreach (var key in KivRemoteProp.remoteKeys)
            tableData.Override(key, KivRemoteProp.getRemoteValueInt(key));
    }

    /// <summary>Every remote key becomes a define, but only a gate that exists is moved.</summary>
    private static void Override(this Define defines, string key, int value)
    {
        defines.Set(new DefineData { idx = key, value = value });
        var gates = Tables.Get<ContentsOpen>();
        if (gates.Contains(key))
            gates.Set(gates.GetData(key) with { value = value });
    }
}
