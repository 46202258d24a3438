/*
 * Puts a complete game environment in place for one test and takes it down again. The constructor
 * fills the static GameEnvironment with a recorder for the lounge, an inventory, a catalogue and
 * two plain nodes for spinner and error dialog, then opens a connection and stores a profile for
 * the user. Code under test finds these through GameEnvironment, while tests read the requests
 * with Sent and speak for the server through Server. Because that state is static, a session has
 * to be disposed before another test builds on it.
 */
using Vantorra.Client.Tests.Protocol;
using Vantorra.Scenes;

namespace Vantorra.Client.Tests.Shop;

/// <summary>A logged-in player with the app's own catalogue and a lounge that only notes what it is asked.</summary>
public sealed class Session : IDisposable
{
    const long UserId = 4242;

    readonly Recorder lounge;
    /// <summary>
    /// Field initialisers run before the constructor body, so these two still read the values that
    /// it is about to replace.
    /// </summary>
    readonly long previousUser = GameEnvironment.getUserProfileID();
    readonly LoungeCommunicator_i previousLounge = GameEnvironment.m_cLoungeCommunicator;

    public Session(string? products = null)
    {
        Assets.Register(typeof(Kit).Assembly);
        GameEnvironment.m_cLoungeCommunicator = Recorder.For<LoungeCommunicator_i>(out lounge);
        GameEnvironment.m_cCueStatProvider = new CueStatProvider();
        GameEnvironment.m_cInventory = Inventory;
        GameEnvironment.m_cProductProvider = Catalogue =
            new EventProductProviderDecorator(new ProductProvider(products));
        GameEnvironment.setShopSpinner(Spinner);
        GameEnvironment.setShopErrorDialog(ErrorDialog);
        GameEnvironment.connectionOpen(UserId);
        GameEnvironment.getUserManager().Store(new UserProfile(
            UserId, "Ada", 0, 0, 0, "", 2, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0));
    }

    /// <summary>
    /// These objects exist before the constructor body runs, which is why it can hand out
    /// Inventory, Spinner and ErrorDialog.
    /// </summary>
    public Rig Rig { get; } = new();
    public Inventory Inventory { get; } = new();
    public MessagePropegator2 Server { get; } = new();
    public Node Spinner { get; } = new Node("Spinner").Inactive();
    public Node ErrorDialog { get; } = new Node("Error").Inactive();
    public EventProductProviderDecorator Catalogue { get; }

    /// <summary>The arguments of each call of that name that are not null, joined by blanks.</summary>
    public string[] Sent(string request) =>
        [
            .. lounge.Calls.Where(call => call.Name == request)
                .Select(call => string.Join(' ', call.Arguments.Where(argument => argument is not null))),
        ];

    /// <summary>
    /// A product of another type than T fails here at the cast, not later in the test.
    /// </summary>
    public T Product<T>(long bundleId) => (T)Catalogue.getProductMap()[bundleId];

    /// <summary>The screen router, over a scene switcher of its own.</summary>
    public static (LoungeController, SceneSwitcher) StartRouter()
    {
        Image capture = new Image().OnNode("Capture");
        var switcher = new SceneSwitcher { m_cCanvasGroup = new(), m_cScreenCaptureImage = capture };
        Stage.Persist(new Node("Switcher")).With(switcher, switcher.BackKey);
        return (Stage.Persist(new Node("Router")).Add<LoungeController>(), switcher);
    }

    /// <summary>
    /// Puts back the lounge and the user that were there before and clears the rest. The rig goes
    /// last, after the environment no longer points at this session's objects.
    /// </summary>
    public void Dispose()
    {
        GameEnvironment.m_cLoungeCommunicator = previousLounge;
        GameEnvironment.m_cProductProvider = null!;
        GameEnvironment.m_cInventory = null!;
        GameEnvironment.setShopSpinner(null!);
        GameEnvironment.setShopErrorDialog(null!);
        GameEnvironment.connectionOpen(previousUser);
        GameEnvironment.setLoungeController(null!);
        Rig.Dispose();
    }
}
