namespace Vorel.Core;

public static class PhysicsUtils
{
    /// <summary>Casts ever thicker spheres, so that a target on the ray's line wins over a nearer one beside it.</summary>
    public static bool SphereCast(
        Ray _sphereRay, out RayHit _hit, float _distance, float maxRadius, LayerMask _layerMask, int _nSteps)
    {
        for (int step = 1; step <= _nSteps; step++)
        {
            if (Physics.SphereCast(_sphereRay, maxRadius * step / _nSteps, _distance, _layerMask, out _hit)) return true;
        }

        _hit = default;
        return false;
    }
}
