public sealed partial class Pool
{
    /// <summary>A component whose copies are made ahead of time, and handed back instead of being destroyed.</summary>
    public abstract class Poolable : Entity
    {
        [NotCopied] private Pool? _pool;

        /// <summary>Whether the copy waits in its pool; spares the pool a search at every hand-back.</summary>
        [field: NotCopied]
        internal bool IsParked { get; set; }

        public Pool? GetPool() => _pool;
        public void SetPool(Pool? pool) => _pool = pool;

        /// <summary>How many copies the pool keeps ready from the start.</summary>
        public virtual int GetPoolStartElementsCount() => 0;

        /// <summary>True for classes whose pools are filled only for the battle that needs them.</summary>
        public virtual bool IsManualFill() => false;

        public void TakenFromPool()
        {
            SceneObject.SetActive(true);
            OnTakeFromPool();
        }

        public void ReturnToPool()
        {
            if (!this.Exists())
                return;

            SceneObject.SetActive(false);
            OnReturnedToPool();
        }

        protected virtual void OnTakeFromPool() { }

        /// <summary>Hands the copy back. An override must call it.</summary>
        protected virtual void OnReturnedToPool()
        {
            if (_pool != null && _pool.ContainsElement(this))
                _pool.ReturnElement(this);
        }
    }
}
