namespace Tamberin.Puzzles;

/// <summary>A chest of three or four drawers, of which one at a time is open. They all start closed, so their slides must not save.</summary>
public sealed class DrawersManager : Component
{
    public DrawerManager? drawer0, drawer1, drawer2, drawer3;

    private bool isDrawerOpenningClosing;

    public DrawerManager? openDrawer { get; private set; }

    private List<DrawerManager> Drawers => [.. new[] { drawer0, drawer1, drawer2, drawer3 }.OfType<DrawerManager>()];

    public void DrawerSelected(DrawerManager drawer)
    {
        if (isDrawerOpenningClosing)
        {
            MyLog.Log(" a drawer is currently opening/closing, return");
        }
        else if (openDrawer == null)
        {
            MyLog.Log($" no drawer opens, open it:{drawer.Name}");
            OpenDrawer(drawer);
        }
        else if (openDrawer.Name == drawer.Name)
        {
            MyLog.Log(" a drawer is open, close it");
            isDrawerOpenningClosing = true;
            openDrawer.Close();
        }
    }

    /// <summary>Answers whether it has begun to open.</summary>
    public bool OpenDrawer(DrawerManager drawer)
    {
        isDrawerOpenningClosing = true;
        if (!drawer.Open())
        {
            MyLog.Log(" start openning not succesfull because of locking");
            return isDrawerOpenningClosing = false;
        }
        MyLog.Log(" start openning succesfull");
        DisableOtherDrawerColliders(drawer);
        openDrawer = drawer;
        return true;
    }

    public void DisableAllDrawerColliders() => Drawers.ForEach(drawer => drawer.DisableCollider());

    public void EnableAllDrawerColliders() => Drawers.ForEach(drawer => drawer.EnableCollider());

    public void DisableOtherDrawerColliders(DrawerManager spared) =>
        Drawers.FindAll(drawer => drawer != spared).ForEach(drawer => drawer.DisableCollider());

    public void OnDrawerOpennedCloseCompleted(bool hasOpened)
    {
        isDrawerOpenningClosing = false;
        if (hasOpened)
            return;
        EnableAllDrawerColliders();
        openDrawer = null;
    }

    protected override void OnStart()
    {
        if (drawer0 == null || drawer1 == null || drawer2 == null)
            MyLog.LogError("Must have at least 3 drawers!", this);
        Drawers.ForEach(drawer => drawer.OnDrawerOpennedCloseCompleted += OnDrawerOpennedCloseCompleted);
        if (DelegateConfig.IsCopy(Owner))
            DisableAllDrawerColliders();
    }
}
