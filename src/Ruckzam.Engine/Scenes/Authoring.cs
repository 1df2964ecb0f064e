namespace Ruckzam.Engine.Scenes;

/// <summary>Lets a tree be written as one nested expression.</summary>
public static class Authoring
{
    /// <summary>Keeps the object in a variable, for an authored field further on.</summary>
    public static T As<T>(this T part, out T reference) where T : SceneObject => reference = part;

    extension(Node node)
    {
        /// <summary>Keeps a component of the tree in a variable, for an authored field further on.</summary>
        public Node Ref<T>(out T component) where T : class
        {
            component = node.GetInChildren<T>(includeInactive: true);
            return node;
        }

        public Node Named(string name) => node.With(n => n.Name = name);

        public Node At(float x, float y, float z) => node.At(new Vector3(x, y, z));

        public Node At(Vector3 position) => node.With(n => n.LocalPosition = position);

        public Node Turned(float x, float y, float z) => node.With(n => n.LocalAngles = new Vector3(x, y, z));

        public Node Scaled(float scale) => node.Scaled(scale, scale, scale);

        public Node Scaled(float x, float y, float z) => node.With(n => n.LocalScale = new Vector3(x, y, z));

        public Node OnLayer(int layer) => node.With(n => n.Layer = layer);

        public Node Inactive() => node.With(n => n.IsActive = false);

        public Node With(Action<Node> change)
        {
            change(node);
            return node;
        }
    }
}
