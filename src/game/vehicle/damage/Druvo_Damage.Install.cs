namespace ClosePass.Game;

// Finding what can be damaged on the car, and keeping its undamaged shape.
public sealed partial class Druvo_Damage
{
    /// <summary>Gathers the body meshes, lamps, panels and wheels below the car.</summary>
    private void Install()
    {
        var root = CarController?.Owner ?? Owner;
        var wheelModels = root.GetAllInChildren<Druvo_WheelCollider>(includeInactive: true)
            .Select(wheel => wheel.wheelModel)
            .OfType<SceneObject>()
            .ToArray();
        // A lamp's glass breaks rather than dents, and a wheel is knocked out of place as a whole.
        var lamps = root.GetAllInChildren<Druvo_Light>(includeInactive: true).Select(lamp => lamp.Owner).ToArray();
        var found = new List<MeshRenderer>();
        foreach (var renderer in root.GetAllInChildren<MeshRenderer>(processInactiveSceneObjects))
        {
            bool isPart = wheelModels.Any(renderer.Owner.IsWithin) || lamps.Any(renderer.Owner.IsWithin);
            if (isPart || renderer.Mesh is null)
                continue;

            if (IsReadable(renderer.Mesh))
            {
                found.Add(renderer);
                continue;
            }

            const string Advice = "isReadable is false; Read/Write must be enabled in import settings for this model to use with damage component!";
            Log.Error($"Not deformable mesh detected. Mesh of the {renderer.Owner.Name} {Advice}");
        }

        meshFilters = [.. found];
        lights = [.. root.GetAllInChildren<Druvo_Light>(processInactiveSceneObjects)];
        parts = [.. root.GetAllInChildren<Druvo_DetachablePart>(processInactiveSceneObjects)];
        wheels = [.. root.GetAllInChildren<Druvo_WheelCollider>(processInactiveSceneObjects)];
    }

    /// <summary>A mesh whose triangles are drawn from indices can be dented; a flat glow or a sprite quad cannot.</summary>
    private static bool IsReadable(Mesh mesh) => mesh.Data.Indices.Length >= 3 && mesh.Data.Vertices.Length >= 3;

    /// <summary>Each car gets its own copy of every body mesh, so that a dent shows on this car only.</summary>
    private void TakeOriginals()
    {
        sourceMeshes = new Mesh[meshFilters.Length];
        originalNormals = new Vector3[meshFilters.Length][];
        originalMeshData = new OriginalMeshVerts[meshFilters.Length];
        damagedMeshData = new DamagedMeshVerts[meshFilters.Length];
        for (int m = 0; m < meshFilters.Length; m++)
        {
            var renderer = meshFilters[m];
            var source = renderer.Mesh!;
            sourceMeshes[m] = source;
            var data = source.Data;
            var own = new MeshData([.. data.Vertices], data.Indices);
            renderer.Mesh = new Mesh($"{source.Name} (dented)", () => own);
            var positions = data.Vertices.Select(vertex => vertex.Position).ToArray();
            originalNormals[m] = [.. data.Vertices.Select(vertex => vertex.Normal)];
            originalMeshData[m] = new OriginalMeshVerts { meshVerts = positions };
            damagedMeshData[m] = new DamagedMeshVerts { meshVerts = [.. positions] };
            if (faceSums.Length < positions.Length)
                faceSums = new Vector3[positions.Length];
        }

        originalWheelData = [.. wheels.Select(wheel => new OriginalWheelPos(wheel.Owner.LocalPosition, wheel.Owner.LocalRotation))];
        damagedWheelData = [.. wheels.Select(wheel => new DamagedWheelPos(wheel.Owner.LocalPosition, wheel.Owner.LocalRotation))];
    }
}
