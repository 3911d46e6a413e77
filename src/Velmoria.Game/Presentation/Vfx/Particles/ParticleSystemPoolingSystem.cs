namespace Velmoria.Presentation;

/// <summary>Lends out particle effects, which come back by themselves when they have stopped.</summary>
public sealed class ParticleSystemPoolingSystem : LazyReference<ParticleSystemPoolingSystem>
{
    private readonly Dictionary<ParticleEmitter, ParticleSystemPool> _pools = [];

    /// <summary>An active instance with the template's scale. The first call for a template fixes how many are kept.</summary>
    public ParticleEmitter Pool(ParticleEmitter template, int maxSize)
    {
        if (!_pools.TryGetValue(template, out var pool))
            _pools[template] = pool = new ParticleSystemPool(template, maxSize);
        return pool.Get();
    }

    /// <summary>The spare instances of one template.</summary>
    public sealed class ParticleSystemPool
    {
        private readonly ParticleEmitter _particleSystemToPool;
        private readonly ObjectPool<ParticleEmitter> _pool;

        public ParticleSystemPool(ParticleEmitter particleSystemToPool, int maxSize)
        {
            _particleSystemToPool = particleSystemToPool;
            _pool = new(Create, onDiscard: static spare => spare.Object.Destroy(), maxSize: maxSize);
        }

        public ParticleEmitter Get()
        {
            var instance = _pool.Take();
            for (; instance.IsDoomed; instance = _pool.Take())
                Log.Info("The pooled particle system was destroyed.");

            instance.Transform.LocalScale = _particleSystemToPool.Transform.LocalScale;
            instance.Object.SetActive(true);
            return instance;
        }

        public void Release(ParticleEmitter instance)
        {
            if (instance.IsDoomed)
                return;

            // A borrower may have attached it to something that will be destroyed.
            instance.Object.SetActive(false);
            instance.Transform.SetParent(null);
            _pool.Release(instance);
        }

        private ParticleEmitter Create()
        {
            var instance = Scene.Instantiate(_particleSystemToPool);
            var pooled = instance.Get<PooledParticleSystem>() ?? instance.Object.Add<PooledParticleSystem>();
            pooled.ParticleSystem = instance;
            pooled.Initiate(this);
            return instance;
        }
    }
}
