using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI.Toggles;
using Thistlewick.Tests.Harness;

namespace Thistlewick.Tests.Runtime.Toggles;

/// <summary>A scene of windows that start switched off, each with a panel whose open and close operations log what they see.</summary>
internal sealed class WindowFixture
{
    public WindowFixture(params string[] toggleNames)
    {
        Game.Build(scene =>
        {
            foreach (string name in toggleNames)
            {
                SceneObject root = scene.CreateObject(name);
                var panel = root.Add(new Panel { Log = Log });
                var toggle = root.Add(new WindowToggle { ToggleName = name });
                toggle.BindOpen(panel, nameof(Panel.Refresh)).BindClose(panel, nameof(Panel.Close));
                toggle.Opened += t => Log.Add("opened " + t.Owner.Name);
                toggle.Closed += t => Log.Add("closed " + t.Owner.Name + (t.Owner.ActiveSelf ? " (active)" : ""));
                root.SetActive(false);
                Windows.Add(toggle);
            }
        });
    }

    public TestGame Game { get; } = new();
    public List<string> Log { get; } = [];
    public List<WindowToggle> Windows { get; } = [];
    public ToggleKit Kit => ToggleKit.For(Game.Scene);

    internal sealed class Panel : Component
    {
        public List<string> Log { get; set; } = [];

        /// <summary>When set, the open operation turns its own window on again, as the log window does.</summary>
        public bool ReopensItself { get; set; }

        public void Refresh()
        {
            Log.Add($"open {Owner.Name} active={Owner.ActiveSelf}");
            if (ReopensItself)
            {
                Owner.Require<WindowToggle>().TurnOn();
            }
        }

        public void Close() => Log.Add($"close {Owner.Name} active={Owner.ActiveSelf}");
    }
}
