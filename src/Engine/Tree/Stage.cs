namespace Vesk.Engine;

/// <summary>The running scene: its tree, and loading another in its place.</summary>
public static partial class Stage
{
    private static HashSet<Node> s_Kept => S.kept;
    private static ref int? s_SceneToLoad => ref S.sceneToLoad;

    public static Node Root
    {
        get => S.root;
        private set => S.root = value;
    }

    /// <summary>The scenes that can be loaded, each a function that builds its tree.</summary>
    public static List<Func<Node>> Scenes => S.scenes;

    private static State S => Instance.Current.Get<State>();

    /// <summary>
    /// At the start of the next frame, replaces everything that is not kept by the scene of that index.
    /// </summary>
    public static void LoadScene(int index) => s_SceneToLoad = index;

    /// <summary>Moves a node to the top of the tree, where it outlasts scene loads.</summary>
    public static void Keep(Node node)
    {
        s_Kept.RemoveWhere(kept => kept.IsDestroyed);
        s_Kept.Add(node);
        node.SetParent(Root);
    }

    public static T? Find<T>(bool includeInactive = false)
        where T : class => Root.GetBelow<T>(includeInactive);

    public static List<T> FindAll<T>(bool includeInactive = false) => Root.GetAllBelow<T>(includeInactive);

    /// <summary>Returns the whole engine to the state of a new process.</summary>
    public static void Reset()
    {
        Workers.Reset();
        Resources.Reset();
        Log.Reset();
        Root.DestroyChildren();
        Root = Node.CreateRoot();
        s_Kept.Clear();
        Scenes.Clear();
        s_SceneToLoad = null;
        ResetLoop();
        Scheduler.Reset();
        Routine.Reset();
        Tweens.KillAll();
        Clock.Reset();
        Application.Reset();
        Dispatcher.Main = new Dispatcher();
        Preferences.Store = new MemoryPreferenceStore();
    }

    private static void LoadRequestedScene()
    {
        if (s_SceneToLoad is int index)
        {
            s_SceneToLoad = null;
            foreach (Node node in Root.Children.Except(s_Kept).ToList())
            {
                node.Destroy();
            }

            Scenes[index]().SetParent(Root);
        }
    }

    private sealed class State
    {
        public readonly HashSet<Node> kept = [];
        public readonly List<Func<Node>> scenes = [];
        public Node root = Node.CreateRoot();
        public int? sceneToLoad;
        public double fixedTime;
        public bool isHostPaused;
        public bool isPaused;
        public PointerRouter pointer = new();
        public Node? foreground;
    }
}
