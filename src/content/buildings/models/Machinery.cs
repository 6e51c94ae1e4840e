namespace Heartwood.Content;

/// <summary>Brings a building's model to life. Every place is in the model's own space.</summary>
public static class Machinery
{
    /// <summary>Particles ignore their node's scale, so they are sized for the map here.</summary>
    const float ParticleScale = 0.38f;

    extension(Node model)
    {
        /// <summary>Adds a part that turns once in so many seconds about an axis.</summary>
        public Node Spinning(Mesh part, Vector3 at, Vector3 axis, float seconds) =>
            model.Moving(
                part,
                at,
                seconds,
                (node, phase) => node.LocalRotation = Quaternion.CreateFromAxisAngle(axis, phase * MathF.Tau)
            );

        /// <summary>Adds a part that rocks about an axis, up to an angle either way.</summary>
        public Node Rocking(Mesh part, Vector3 at, Vector3 axis, float degrees, float seconds) =>
            model.Moving(
                part,
                at,
                seconds,
                (node, phase) =>
                    node.LocalRotation = Quaternion.CreateFromAxisAngle(
                        axis,
                        float.DegreesToRadians(degrees) * MathF.Sin(phase * MathF.Tau)
                    )
            );

        /// <summary>Adds a part that slides to and fro, up to a distance either way.</summary>
        public Node Sliding(Mesh part, Vector3 at, Vector3 reach, float seconds) =>
            model.Moving(
                part,
                at,
                seconds,
                (node, phase) => node.LocalPosition = at + reach * MathF.Sin(phase * MathF.Tau)
            );

        public Node Staffed(Outfit outfit, Vector3 at, float yaw, bool isBusy = false)
        {
            Townsfolk.Add(model, outfit, at, yaw, isBusy).LocalScale = new(1 / BuildingLook.Scale);
            return model;
        }

        public Node Smoking(Vector3 at, float size = 1) => model.Emitting(Effects.Smoke(size), at);

        /// <summary>Adds a steady effect, thinned to a rate if one is given.</summary>
        public Node Emitting(ParticleEffect effect, Vector3 at, float? rate = null)
        {
            effect.Scale *= ParticleScale;
            effect.Rate = rate ?? effect.Rate;
            model.AddChild("Effect", at).Add(effect);
            return model;
        }

        Node Moving(Mesh part, Vector3 at, float seconds, Action<Node, float> pose)
        {
            var node = model.Show(part, at, name: "Moving part");
            node.Add(
                new Animator { Speed = 1 / seconds }.State(
                    "working",
                    new Clip(1, loop: true).Code(phase => pose(node, phase), node)
                )
            );
            return model;
        }
    }
}
