namespace Bellhop.Engine.Scenes;

/// <summary>The components that want one hook, in the order they were enabled. Disabled ones drop out as it runs.</summary>
internal sealed class HookList(Hook hook)
{
    private readonly List<Component> members = [];

    public void Enlist(Component component)
    {
        if ((component.Hooks & ~component.Listed & hook) == 0)
            return;

        component.Listed |= hook;
        members.Add(component);
    }

    public void Run()
    {
        // Components enabled by this run wait for the next one.
        var count = members.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var member = members[i];
            var isStarted = member.TryStart();
            if (member.IsActive && (!isStarted || hook != Hook.Start))
            {
                members[kept++] = member;
                if (isStarted)
                    member.Run(hook);
            }
            else
            {
                member.Listed &= ~hook;
            }
        }

        members.RemoveRange(kept, count - kept);
    }
}
