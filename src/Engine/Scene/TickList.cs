/*
 * Ticks each listed object in two passes, Update then LateUpdate, and only the end of the second
 * removes entries, so the list never shrinks under a running loop.
 */
using System.Reflection;

namespace Clinkworks.Engine;

/// <summary>The running objects that have something to do each frame, in the order of their activation.</summary>
internal sealed class TickList
{
    private readonly Dictionary<Type, (bool Starts, bool Updates)> hooksByType = [];
    private readonly List<(SceneObject Target, bool Updates)> entries = [];

    public void Add(SceneObject target, bool needsStart)
    {
        if (target.IsListed)
            return;

        var (starts, updates) = HooksOf(target.GetType());
        // A type that overrides only OnStart is listed just while its start is pending; one with
        // no hooks never is.
        target.IsListed = updates || (starts && needsStart);
        if (target.IsListed)
            entries.Add((target, updates));
    }

    public void Update() => Tick(late: false);

    public void LateUpdate()
    {
        Tick(late: true);
        // The test also writes IsListed, keeping flag and list in step: start-only and stopped
        // objects leave, and Add can take them again.
        entries.RemoveAll(static entry => !(entry.Target.IsListed = entry.Updates && entry.Target.IsRunning));
    }

    private static bool Overrides(Type type, string hook) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType != typeof(SceneObject);

    private void Tick(bool late)
    {
        // Count is read anew each turn, so an object added during a tick still runs in this pass;
        // foreach would throw.
        for (var i = 0; i < entries.Count; i++)
        {
            var target = entries[i].Target;
            // Caught per object, so one failing hook doesn't keep the rest from their turn.
            try
            {
                if (target.IsRunning)
                    target.Tick(late);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private (bool Starts, bool Updates) HooksOf(Type type)
    {
        if (!hooksByType.TryGetValue(type, out var hooks))
            hooksByType[type] = hooks = (Overrides(type, "OnStart"), Overrides(type, "Update") || Overrides(type, "LateUpdate"));

        return hooks;
    }
}
