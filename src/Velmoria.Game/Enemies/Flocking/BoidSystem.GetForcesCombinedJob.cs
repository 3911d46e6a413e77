/*
 * Works out one steering force and one adrenaline value for each boid in a physics step. The owner
 * calls Resize, fills the input arrays by boid index, calls Run, then reads the results at the
 * same indexes. Run fills the grid before it hands out batches, because from then on the grid and
 * the inputs are shared between threads and only read.
 */
namespace Velmoria.Enemies;

public sealed partial class BoidSystem
{
    /// <summary>Computes the steering forces over plain arrays. Each boid writes only its own, on any thread.</summary>
    public sealed class GetForcesCombinedJob
    {
        /// <summary>Boids for one thread at a time: a full fight is split over a few of them.</summary>
        private const int BatchSize = 64;

        /// <summary>Keeps the forces that grow with nearness finite.</summary>
        private const float SmallestDivisor = 0.01f;

        private const float CohesionScale = 0.1f;

        /// <summary>
        /// Compared with a squared length, so it cuts off distances below about 1.08e-19 units,
        /// where the square loses precision or becomes zero.
        /// </summary>
        private const float SmallestNormalFloat = 1.1754944e-38f;

        private readonly BoidGrid _grid = new();
        private readonly Action<int, int> _executeRange;
        /// <summary>
        /// Entries past this count are leftovers from earlier steps.
        /// </summary>
        private int _boidCount;
        private int _predatorsCount;

        public GetForcesCombinedJob() => _executeRange = ExecuteRange;

        /// <summary>
        /// Set by the owner, not by Resize. Each current value in BoidsGroupIndexes must be a valid
        /// index here.
        /// </summary>
        public BoidGroupStats[] BoidsGroupStats { get; set; } = [];

        public Boid[] Boids { get; private set; } = [];

        public int[] BoidsGroupIndexes { get; private set; } = [];

        public BoidSeekTarget[] BoidsSeekTargets { get; private set; } = [];

        public BoidPredator[] BoidsPredators { get; private set; } = [];

        public Vector2[] CombinedForces { get; private set; } = [];

        public float[] AdrenalineFromFears { get; private set; } = [];

        /// <summary>Makes room for one step's inputs. The arrays are kept between steps, and may be longer.</summary>
        public void Resize(int boidCount, int predatorsCount)
        {
            (_boidCount, _predatorsCount) = (boidCount, predatorsCount);
            // Growing replaces the array without copying, so inputs must be written after Resize.
            // 40 predators make room for 80.
            if (BoidsPredators.Length < predatorsCount)
                BoidsPredators = new BoidPredator[predatorsCount * 2];
            // The per-boid arrays are created together, so the length of one answers for them all.
            if (Boids.Length >= boidCount)
                return;

            int capacity = boidCount * 2;
            Boids = new Boid[capacity];
            BoidsGroupIndexes = new int[capacity];
            BoidsSeekTargets = new BoidSeekTarget[capacity];
            CombinedForces = new Vector2[capacity];
            AdrenalineFromFears = new float[capacity];
        }

        public void Run()
        {
            _grid.Fill(Boids.AsSpan(0, _boidCount));
            Jobs.For(_boidCount, BatchSize, _executeRange);
        }

        /// <summary>Towards the target, led by its velocity; without one, the boid's own heading.</summary>
        private static Vector2 GetSeekDirection(in Boid boid, in BoidSeekTarget target, float predictionTime)
        {
            if (!target.IsValid)
                return Vector2.FromHeading(boid.Rotation);

            // Any distance that a float can hold has a direction, however close the target.
            var toTarget = target.Position + target.Velocity * MathF.Max(predictionTime, 0f) - boid.Position;
            float lengthSqr = toTarget.LengthSquared();
            // A boid on the predicted point gets no pull, as dividing by a zero length would give
            // NaN.
            return lengthSqr > SmallestNormalFloat ? toTarget / MathF.Sqrt(lengthSqr) : Vector2.Zero;
        }

        private void ExecuteRange(int start, int end)
        {
            for (int i = start; i < end; i++)
                Execute(i);
        }

        private void Execute(int index)
        {
            ref readonly var boid = ref Boids[index];
            ref readonly var group = ref BoidsGroupStats[BoidsGroupIndexes[index]];
            var seek = GetSeekDirection(boid, BoidsSeekTargets[index], group.PursuePredictionTime);
            var fear = GetFear(boid.Position, group.NeighborhoodViewRadius, out AdrenalineFromFears[index]);
            CombinedForces[index] = seek * group.Seek + GetNeighbourForces(index, group) + fear * group.Fear;
        }

        /// <summary>Separation, cohesion and alignment, weighted.</summary>
        private Vector2 GetNeighbourForces(int index, in BoidGroupStats group)
        {
            var (position, _, _, ownRadius) = Boids[index];
            float view = group.NeighborhoodViewRadius;
            var (viewSqr, separationSqr) = (view * view, group.SeparationViewRadius * group.SeparationViewRadius);
            var (first, last) = (_grid.CellOf(position - new Vector2(view)), _grid.CellOf(position + new Vector2(view)));
            Vector2 separation = default, awaySum = default, velocitySum = default;
            int neighbours = 0;
            for (int row = first.Y; row <= last.Y; row++)
            {
                var (firstColumn, lastColumn) = _grid.Reach(position, view, row, first.X, last.X);
                foreach (ref readonly var other in _grid.Row(row, firstColumn, lastColumn))
                {
                    var away = position - other.Position;
                    float distanceSqr = away.X * away.X + away.Y * away.Y;
                    // The boid skips itself by index, not by zero distance, so another one at the
                    // very same spot still counts as a neighbour.
                    if (distanceSqr > viewSqr || other.Index == index)
                        continue;

                    neighbours++;
                    awaySum += away;
                    velocitySum += other.Velocity;
                    // Coinciding boids have no direction to part in, and dividing by their
                    // distance would give NaN.
                    if (distanceSqr <= separationSqr && distanceSqr > 0f)
                    {
                        float distance = MathF.Sqrt(distanceSqr);
                        // The push is a unit vector divided by the gap between the two protected
                        // circles. At distance 0.4 with radii of 0.1 each, the gap is 0.2 and the
                        // push 5. Overlapping circles count as a gap of 0.01, which gives 100.
                        float gap = MathF.Max(distance - ownRadius - other.ProtectedRadius, SmallestDivisor);
                        separation += away / (distance * gap);
                    }
                }
            }

            // The away vectors point from the neighbours to the boid, so subtracting them pulls it
            // to their centre. This part is averaged while separation stays a sum, so crowding
            // strengthens the push. With no neighbours, dividing by 1 leaves zero.
            var following = velocitySum * group.Alignment - awaySum * (CohesionScale * group.Cohesion);
            return separation * group.Separation + following / Math.Max(neighbours, 1);
        }

        private Vector2 GetFear(Vector2 position, float view, out float adrenaline)
        {
            var fear = Vector2.Zero;
            adrenaline = 0f;
            foreach (var predator in BoidsPredators.AsSpan(0, _predatorsCount))
            {
                var away = position - predator.Position;
                if (away.Length() > view)
                    continue;

                // The push falls off as one over the distance: strength 3 at 2 units gives 1.5.
                // Within 0.1 units the divisor stays at 0.01, so the push shrinks to zero at the
                // predator itself. Adrenaline takes the full strength at any distance in view.
                fear += away / MathF.Max(away.LengthSquared(), SmallestDivisor) * predator.FearStrength;
                adrenaline += predator.FearStrength;
            }

            return fear;
        }
    }
}
