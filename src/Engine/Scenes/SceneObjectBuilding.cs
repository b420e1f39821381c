/*
 * Lets a branch of scene objects be written as one expression: a call changes the target at once
 * and returns that same object, not a copy. Order matters where one call reads what another has
 * set, as Expose and Facing do. Children can be posed before they are attached, since attaching
 * keeps their local pose.
 */
namespace Korvane.Engine;

/// <summary>Chained calls for declaring templates and scenes. Poses are local.</summary>
public static class SceneObjectBuilding
{
    extension(SceneObject target)
    {
        public SceneObject With(Component component)
        {
            target.Add(component);
            return target;
        }

        public SceneObject With<T>(T component, out T added)
            where T : Component
        {
            added = target.Add(component);
            return target;
        }

        public SceneObject WithChildren(params IEnumerable<SceneObject> children)
        {
            // Under a spawned target each child spawns inside its own SetParent call, before the
            // next one is attached.
            foreach (SceneObject child in children)
                child.Transform.SetParent(target.Transform);
            return target;
        }

        /// <summary>Hands out the object in the middle of a declaration.</summary>
        public SceneObject As(out SceneObject self) => self = target;

        /// <summary>Hands out one of the object's components in the middle of a declaration.</summary>
        public SceneObject Expose<T>(out T component)
            where T : class
        {
            // Throws unless a matching component was added earlier in the chain; the first match
            // wins.
            component = target.Require<T>();
            return target;
        }

        public SceneObject Named(string name)
        {
            target.Name = name;
            return target;
        }

        public SceneObject OnLayer(int layer)
        {
            // Set on this object alone; children keep their own layer.
            target.Layer = layer;
            return target;
        }

        public SceneObject Inactive()
        {
            // Called before spawning, this keeps ActiveInHierarchy false through the spawn, so the
            // branch's components are not queued for their hooks.
            target.SetActive(false);
            return target;
        }

        public SceneObject At(float x, float y, float z) => target.At(new Vector3(x, y, z));

        public SceneObject At(Vector3 position)
        {
            target.Transform.LocalPosition = position;
            return target;
        }

        public SceneObject Rotated(float x, float y, float z)
        {
            target.Transform.LocalRotation = Quaternion.Euler(x, y, z);
            return target;
        }

        /// <summary>Turns the object towards a point in its parent's space.</summary>
        public SceneObject Facing(Vector3 point)
        {
            // Reads the position as it is now, so At must come first: at (0, 0, 5), facing the
            // origin looks along (0, 0, -5).
            target.Transform.LocalRotation = Quaternion.LookRotation(point - target.Transform.LocalPosition);
            return target;
        }

        public SceneObject Scaled(float scale) => target.Scaled(new Vector3(scale));

        public SceneObject Scaled(Vector3 scale)
        {
            target.Transform.LocalScale = scale;
            return target;
        }
    }
}
