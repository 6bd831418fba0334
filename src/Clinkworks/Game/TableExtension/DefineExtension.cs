using Clinkworks;

namespace Kiv;

public static class DefineExtension
{
    /// <summary>Copies the remote values over the tables. Every key becomes a define, but only a gate that exists is moved.</summary>
    public static void SyncRemote(this Define tableData)
    {
        var gates = Tables.Get<ContentsOpen>();
        foreach (var key in KivRemoteProp.remoteKeys)
        {
            var value = KivRemoteProp.getRemoteValueInt(key);
            tableData.Set(new DefineData { idx = key, value = value });
            if (gates.Contains(key))
                gates.Change(key, gate => gate with { value = value });
        }
    }
}
