/*
 * Reads and writes the page's slot at the game service. ReadSlot and WriteSlot both go through
 * OpenSlot, which finds the store, opens the slot under the cloud's key and hands on the two.
 * Results come through callbacks, and Succeeded logs a failure at each stage.
 */
using System.Text;

namespace Skate.Game.DevTools;

// With a real backend the page keeps its cloud copy and the slot alike, reaching the slot as another device would.
public sealed partial class TestManagerCloud
{
    private static void OpenSlot(Action<SavedGameStore, SavedGame> use)
    {
        // Without a service the request is dropped silently, and the page works on its own store
        // entry alone.
        if (GameServiceClient.Active?.SavedGames is not { } store)
            return;
        store.Open(KQCloud.CLOUD_KEY, (status, slot) =>
        {
            if (Succeeded(status))
                use(store, slot!);
        });
    }

    /// <param name="record">Null empties the slot.</param>
    private static void WriteSlot(KQCloudSave? record)
    {
        byte[] data = Encoding.UTF8.GetBytes(record?.ToXML() ?? "");
        string description = record?.SomeDateString ?? "";
        // The slot's own played time is written back unchanged, not the record's.
        OpenSlot((store, slot) => store.Write(slot, description, slot.PlayedTime, data, status => Succeeded(status)));
    }

    private static bool Succeeded(SlotStatus status)
    {
        if (status != SlotStatus.Success)
            Log.Error($"The cloud page cannot reach the slot: {status}");
        return status == SlotStatus.Success;
    }

    private void ReadSlot() => OpenSlot((store, slot) => store.Read(slot, (status, data) =>
    {
        if (!Succeeded(status))
            return;
        string text = Encoding.UTF8.GetString(data);
        // Memory and store take the same text, so a simulated download later hands over what the
        // slot held.
        m_debugCloudData = KQSerializable.FromXML<KQCloudSave>(text);
        Store.SetString(DEBUG_CLOUD_SAVE_KEY, text);
    }));
}
