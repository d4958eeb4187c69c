namespace Quollvane.Platform.Ui;

public static class UiNodes
{
    extension(Node node)
    {
        /// <summary>The rectangle that this node is known to have.</summary>
        public UiRect Rect => node.Require<UiRect>();

        /// <summary>Adds a child with a rectangle, which fills this node's unless it is pinned.</summary>
        public Node Box(string name, Pin? pin = null)
        {
            var child = node.Child(name);
            child.Add(new UiRect()).Pin = pin ?? Pin.Fill();
            return child;
        }
    }
}
