namespace Moxlen.Engine;

/// <summary>An effect is a node with emitters on it and below it, which are worked together.</summary>
public static class NodeParticles
{
    extension(Node effect)
    {
        public void PlayParticles() => effect.AllBelow<Emitter>().ForEach(emitter => emitter.Play());

        public void StopParticles() => effect.AllBelow<Emitter>().ForEach(emitter => emitter.Stop());

        public void ClearParticles() => effect.AllBelow<Emitter>().ForEach(emitter => emitter.Clear());
    }
}
