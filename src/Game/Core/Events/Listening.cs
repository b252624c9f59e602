namespace Zelmora.Game.Core.Events;

/// <summary>Bus listeners that cannot be left behind: they listen while the component's node is shown, and end with it.</summary>
public static class Listening
{
    extension(Component owner)
    {
        /// <summary>Call it once, from Awake or Start.</summary>
        public void Listen(EventDefine key, CallBack listener) => owner.Node.With(new Subscription(key, listener));

        public void Listen<T>(EventDefine key, CallBack<T> listener) => owner.Node.With(new Subscription(key, listener));

        public void Listen<T, X>(EventDefine key, CallBack<T, X> listener) => owner.Node.With(new Subscription(key, listener));
    }

    private sealed class Subscription(EventDefine key, Delegate listener) : Component
    {
        protected override void OnEnable() => EventCenter.Add(key, listener);

        protected override void OnDisable() => EventCenter.Remove(key, listener);
    }
}
