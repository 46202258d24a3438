using Vantorra.Client.Tests.Protocol;

namespace Vantorra.Client.Tests.Loot;

/// <summary>A loot manager on a lounge whose messages the test reads and answers by hand.</summary>
sealed class LootRig : IDisposable
{
    const float LongestTest = 300;

    readonly HubRig hub;
    readonly MessagePropegator2 earlierHub = GameEnvironment.m_cMessagePropegator2;

    public LootRig(bool load = true)
    {
        // A test that logs in leaves these two behind on its own stage.
        foreach (Component? leftover in (Component?[])[LootManager.Instance, ServerTimer.Instance])
        {
            leftover?.Node.DestroyNow();
        }

        SdkStatics.Reset();
        hub = new HubRig();
        GameEnvironment.m_cMessagePropegator2 = hub.Hub;
        Start(load);
    }

    public static LootManager Manager => LootManager.Instance;
    public Rig Engine => hub.Engine;

    /// <summary>The contents reported to the server so far.</summary>
    public List<Report> Reports => [.. Requests(LoungeProtocol_i.nC_OPEN_LOOTBOX).Select(Report.Read)];

    public static LootItem Item(LootItem.eLootItem id, long quantity = 1, int weight = 1) =>
        new() { id = id, qty = quantity, weight = weight };

    public static LootItem Chips(long quantity, int weight = 1) =>
        Item(LootItem.eLootItem.currency_chips_1004, quantity, weight);

    /// <summary>A box with one draw group for each array.</summary>
    public static LootBox Box(params LootItem[][] groups) =>
        new(LootBox.eLoot.IDLB_SHOP_E, LootBox.eLootSubType.None, LootBox.eLootRarity.Epic, "Epic Box", 0)
        {
            items = [.. groups.Select(group => new LootItems { items = [.. group] })],
        };

    public static bool Grant(LootBox? box) => Manager.AddLootBox(box, LootBoxOwned.eLootState.Locked, "");

    public static LootBox ShopBox() => LootManager.LootCollection.GetLootBox(LootBox.eLoot.IDLB_SHOP_C)!;

    public static void SetOnline(bool isOnline) => DeviceProfile.HasNetwork = isOnline;

    public IEnumerable<BinaryMessageRebuilder> Requests(int id) =>
        hub.Sent.Select(bytes => new BinaryMessageRebuilder(bytes)).Where(message => message.getNextShort() == id);

    public void AnswerTime() => ServerTimer.Instance.OnServerTimestamp(Engine.Time.GetUtcNow().ToUnixTimeMilliseconds());

    public void Receive(string shape) => hub.Receive(shape);

    /// <summary>Runs until the report goes out, confirms it, and sits through the opening.</summary>
    public void OpenNext()
    {
        Engine.RunUntil(() => OpenLootBoxUI.Instance?.State == OpenLootBoxUI.UIState.Connecting);
        Receive("271");
        Assert.Equal(OpenLootBoxUI.UIState.Opening, OpenLootBoxUI.Instance!.State);
        while (OpenLootBoxUI.IsActive)
        {
            Assert.True(Clock.RealTime < LongestTest,
                $"The box was still opening after {LongestTest} s of game time, "
                + $"with the random source seeded {Rig.Seed}.");
            Engine.Frames();
        }
    }

    /// <param name="whileClosed">What happens to the data folder or the clock between the two runs.</param>
    public void Restart(Action? whileClosed = null, bool load = true)
    {
        Runtime.Shutdown();
        ForgetSingletons();
        Assert.Empty(Log.Exceptions);
        whileClosed?.Invoke();
        Engine.Time.Advance(TimeSpan.FromSeconds(1));
        Runtime.Start(Engine.Folder, Engine.Time);
        Start(load);
    }

    public void Dispose()
    {
        SetOnline(true);
        ForgetSingletons();
        hub.Dispose();
        GameEnvironment.m_cMessagePropegator2 = earlierHub;
    }

    static void ForgetSingletons() => Array.ForEach([.. Stage.Persistent.Roots], root => root.DestroyNow());

    void Start(bool load)
    {
        ServerTimer.Init();
        LootManager.Init();
        if (load)
        {
            AnswerTime();
        }
    }

    /// <param name="Box">The kind of box that the report names, as id and rarity; none for a prize.</param>
    public sealed record Report(string Cues, int Chips, int Cash, int Bronze, string Uid, string Box = "")
    {
        public static Report Read(BinaryMessageRebuilder message)
        {
            string cues = string.Join(',', message.getNextLongArray());
            int[] amounts = [.. Enumerable.Range(0, 6).Select(_ => message.getNextInt())];
            string uid = message.hasMoreData() ? message.getNextString() : "";
            return new Report(cues, amounts[0], amounts[1], amounts[2], uid,
                message.hasMoreData() ? $"{message.getNextInt()}/{message.getNextInt()}" : "");
        }
    }
}
