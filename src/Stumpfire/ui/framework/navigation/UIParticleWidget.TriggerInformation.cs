namespace Stumpfire.UI;

public partial class UIParticleWidget
{
    /// <summary>How a flight of particles moves. Distances and speeds are in canvas units, and times in seconds.</summary>
    public record struct TriggerInformation()
    {
        public const float Never = float.MaxValue;

        public Sprite? particleSprite;
        public float scale = 0.5f;
        public int burstParticleCount;
        public int timeParticleCount;
        public float particleSpawnRate = 0.015f;
        public bool randomInitialDirection = true;
        public bool randomInitialSpeed = true;
        public float minInitialSpeed = 40;
        public float initialSpeed = 150;
        public float speedLossOverTime = 0.99f;
        public float speedOverTime = 1300;
        public float fadeInTime = 0.5f;
        public Func<float, float>? fadeInSizeOverTime;
        public float fadeOutTime;
        public Func<float, float>? fadeOutSizeOverTime;
        public float waitTimeForAddingSpeed = 0.7f;
        public float waitTimeForFadingOut = Never;
        public float destroyRange = 30;
        public bool lockOnTarget;
        public Vector3 initialDirection;
        public Node? spawnTransform;
        public Node? targetTransform;
        public Color spriteColor = Color.White;
        public Action? OnParticleDestroy;

        /// <summary>A quick scatter and then straight to the target: the game's look for rewards.</summary>
        public static TriggerInformation Homing => new()
        {
            minInitialSpeed = 200,
            initialSpeed = 650,
            speedOverTime = 5000,
            fadeInTime = 0.12f,
            waitTimeForAddingSpeed = 0.35f,
            lockOnTarget = true,
        };

        /// <summary>A few coins that fall off a counter and fade.</summary>
        public static TriggerInformation Spent => new()
        {
            timeParticleCount = 7,
            particleSpawnRate = 1f / 7,
            minInitialSpeed = 150,
            initialSpeed = 300,
            speedOverTime = 0,
            fadeInTime = 0.1f,
            fadeOutTime = 0.2f,
            waitTimeForAddingSpeed = Never,
            waitTimeForFadingOut = 0.5f,
            destroyRange = 0,
        };
    }
}
