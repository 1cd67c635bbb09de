/*
 * Chooses the one live scene root, registers what the scene holds and starts the lifecycle. OnWake
 * settles the instance, keeps the static objects and locates controllers and groups; InitFromAwake
 * then collects the receivers and wakes them, at once or when a start-up hold resumes. The chosen
 * root, the static container and the check flag are shared by all roots through State, which
 * belongs to the current engine instance.
 */
namespace Vesk.Framework;

/// <summary>
/// The scene root: it registers the controllers and groups, carries their lifecycle and delivers events.
/// </summary>
public sealed partial class EventController : Behaviour
{
    private const int FrameRate = 60;

    private static ref EventController? s_Instance => ref S.instance;
    private static ref StaticObjectsContainer? s_StaticObjects => ref S.staticObjects;
    /// <summary>
    /// True from the first root's wake until the chosen root starts, so roots that wake in between
    /// do not repeat the search.
    /// </summary>
    private static ref bool s_IsCheckInstance => ref S.isCheckInstance;

    public bool m_IsDontDestroy;

    /// <summary>
    /// A destroyed root can still sit in the field, so it is treated here as no root.
    /// </summary>
    private static EventController? Live => s_Instance is { IsDestroyed: false } ? s_Instance : null;

    private static Node? StaticParent =>
        s_StaticObjects is { IsDestroyed: false } ? s_StaticObjects.staticControllersParent : null;

    /// <summary>Forgets the root, as a new process would.</summary>
    public static void Forget() => (s_Instance, s_StaticObjects, s_IsCheckInstance) = (null, null, false);

    public void LocateController()
    {
        Controllers.Add(this);
        if (StaticParent is { } staticParent)
        {
            LocateController(staticParent);
        }

        LocateController(Node);
    }

    public void LocateController(Node parentT)
    {
        foreach (Node node in TwoLevelsBelow(parentT).Where(node => node.Active))
        {
            node.Get<IController>()?.LocateController();
        }
    }

    public void LocateGroup() => Stage.FindAll<IGroup>().ForEach(group => group.LocateGroup());

    protected override void OnWake()
    {
        ChooseInstance();
        // A root that was not chosen stops here and registers nothing.
        if (s_Instance != this)
        {
            return;
        }

        Log.Info("EventController Awake");
        if (m_IsDontDestroy)
        {
            Stage.Keep(Node);
        }

        // Must come before LocateController, which finds the static controllers through the
        // container chosen here.
        KeepStaticObjects();
        LocateController();
        LocateGroup();

        if (Stage.Find<IStartUpHold>() is not { } hold)
        {
            InitFromAwake();
            return;
        }

        // Set before the hold is called, so that a hold that resumes at once still leaves the node
        // active. Until it resumes the receiver arrays are null and raised events are dropped.
        Node.Active = false;
        hold.HoldStartUp(() =>
        {
            Node.Active = true;
            InitFromAwake();
        });
    }

    protected override void OnStart()
    {
        if (s_Instance == this)
        {
            Log.Info("EventController Start");
            s_IsCheckInstance = false;
            Forward(m_StartEvents, static behaviour => behaviour.BehaviourStart());
        }
    }

    private static void ChooseInstance()
    {
        if (s_IsCheckInstance)
        {
            return;
        }

        s_IsCheckInstance = true;
        List<EventController> newRoots = Stage.FindAll<EventController>().FindAll(root => root != s_Instance);
        // With two new roots the instance stays as it was, so neither passes the check in OnWake.
        if (newRoots.Count > 1)
        {
            Log.Error("More than 1 EventController on Scene");
            return;
        }

        if (newRoots is [var root])
        {
            // The new scene's root replaces the previous one; when no new root is found, the
            // previous one stays.
            Live?.Node.Destroy();
            s_Instance = root;
        }
    }

    private static void KeepStaticObjects()
    {
        List<StaticObjectsContainer> containers = Stage.FindAll<StaticObjectsContainer>();
        if (s_StaticObjects is { IsDestroyed: false })
        {
            // A container is already kept, so the copies that a newly loaded scene brings are
            // removed.
            containers.FindAll(container => container != s_StaticObjects)
                .ForEach(container => container.Node.Destroy());
        }
        else if (containers is [var first, ..])
        {
            s_StaticObjects = first;
            Stage.Keep(first.Node);
        }
    }

    /// <summary>
    /// Yields each child followed by its own children: for a parent with A (holding a1 and a2) and
    /// B, the order is A, a1, a2, B.
    /// </summary>
    private static IEnumerable<Node> TwoLevelsBelow(Node parent) =>
        parent.Children.SelectMany(child => child.Children.Prepend(child));

    private void InitFromAwake()
    {
        CollectListeners();
        // Only ever switches verbose logging on; outside the editor the earlier setting stands.
        Log.IsVerbose |= Application.IsEditor;
        CameraHelper.SetMainCam(Camera.Main);
        Application.TargetFrameRate = FrameRate;
        Forward(m_AwakeEvents, static behaviour => behaviour.BehaviourAwake());
    }

    private static State S => Vesk.Engine.Instance.Current.Get<State>();

    private sealed class State
    {
        public EventController? instance;
        public StaticObjectsContainer? staticObjects;
        public bool isCheckInstance;
    }
}
