namespace Moxlen.Engine;

/// <summary>Tweens whose target is a node: <c>node.TweenScale(1, 0.3f).Ease(Ease.OutBack).Delay(0.1f).Then(Show)</c>.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        public ValueTween TweenPosition(Vector2 to, float seconds) =>
            Tween.Of(node, () => node.Position, value => node.Position = value, to, seconds);

        public ValueTween TweenX(float to, float seconds) => Tween.Of(node, () => node.X, x => node.X = x, to, seconds);

        public ValueTween TweenY(float to, float seconds) => Tween.Of(node, () => node.Y, y => node.Y = y, to, seconds);

        public ValueTween TweenLocalPosition(Vector2 to, float seconds) =>
            Tween.Of(node, () => node.LocalPosition, value => node.LocalPosition = value, to, seconds);

        public ValueTween TweenLocalX(float to, float seconds) =>
            Tween.Of(node, () => node.LocalPosition.X, x => node.LocalPosition = node.LocalPosition with { X = x }, to, seconds);

        public ValueTween TweenLocalY(float to, float seconds) =>
            Tween.Of(node, () => node.LocalPosition.Y, y => node.LocalPosition = node.LocalPosition with { Y = y }, to, seconds);

        public ValueTween TweenWorldPosition(Vector2 to, float seconds) =>
            Tween.Of(node, () => node.WorldPosition, value => node.WorldPosition = value, to, seconds);

        /// <summary>
        /// From where the node stands when the tween begins, along a smooth path through these world positions.
        /// </summary>
        public ValueTween TweenWorldPath(Vector2[] through, float seconds)
        {
            Spline? path = null;
            return Tween.Of(node, () => 0, Place, 1, seconds);

            void Place(float share) => node.WorldPosition = (path ??= new([node.WorldPosition, .. through])).At(share);
        }

        public ValueTween TweenScale(float to, float seconds) => node.TweenScale(new Vector2(to), seconds);

        public ValueTween TweenScale(Vector2 to, float seconds) =>
            Tween.Of(node, () => node.Scale, value => node.Scale = value, to, seconds);

        /// <summary>Angles are taken as they stand: from 0 to 720 is two whole turns.</summary>
        public ValueTween TweenRotation(float to, float seconds) =>
            Tween.Of(node, () => node.Rotation, angle => node.Rotation = angle, to, seconds);

        public ValueTween TweenRotationY(float to, float seconds) =>
            Tween.Of(node, () => node.RotationY, angle => node.RotationY = angle, to, seconds);

        public ValueTween TweenSize(Vector2 to, float seconds) =>
            Tween.Of(node, () => node.Size, value => node.Size = value, to, seconds);

        public TweenSequence TweenSequence() => new(node);

        /// <summary>Kills the tweens and sequences of the node itself; those of its components go on.</summary>
        public void KillTweens(bool complete = false) => node.Runtime.Tweens.KillAllOn(node, complete);
    }
}
