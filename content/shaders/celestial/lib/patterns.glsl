// Solid patterns, from which a sphere cuts a surface without seams or pinched poles.
// Those that return a vec4 give their slope in xyz and their height in w: the slope lights the relief for free.

const uvec3 LATTICE = uvec3(1597334673u, 3812015801u, 2798796415u);
const mat3 NEXT_OCTAVE = mat3(0.0, 1.6, 1.2, -1.6, 0.72, -0.96, -1.2, -0.96, 1.28);

uint cellId(vec3 cell)
{
    uvec3 mixed = uvec3(ivec3(cell)) * LATTICE;
    return mixed.x + mixed.y + mixed.z;
}

vec4 scramble(uvec4 ids)
{
    ids = (ids ^ (ids >> 15u)) * 0x2c1b3c6du;
    return vec4(ivec4((ids ^ (ids >> 13u)) * 0x297a2d39u >> 8u)) / 16777216.0;
}

// Four chances, from 0 to 1, that belong to one cell.
vec4 chances(vec3 cell)
{
    uint id = cellId(cell);
    id = (id ^ (id >> 15u)) * 0x2c1b3c6du;
    id = (id ^ (id >> 13u)) * 0x297a2d39u;
    return vec4(ivec4((uvec4(id) >> uvec4(0u, 8u, 16u, 24u)) & 255u)) / 255.0;
}

vec4 hills(vec3 point)
{
    vec3 f = fract(point);
    vec3 blend = f * f * (3.0 - 2.0 * f);
    uvec4 corners = cellId(floor(point)) + uvec4(0u, LATTICE.x, LATTICE.y, LATTICE.x + LATTICE.y);
    vec4 back = scramble(corners);
    vec4 rise = scramble(corners + LATTICE.z) - back;
    vec4 square = back + rise * blend.z;
    vec2 line = mix(square.xy, square.zw, blend.y);
    vec2 riseLine = mix(rise.xy, rise.zw, blend.y);
    vec3 slope = vec3(line.y - line.x, mix(square.z - square.x, square.w - square.y, blend.x), mix(riseLine.x, riseLine.y, blend.x));
    return vec4(slope * 6.0 * f * (1.0 - f), mix(line.x, line.y, blend.x));
}

// Hills upon hills, at heights around a half.
vec4 terrain(vec3 point, const int octaves)
{
    vec4 sum = vec4(0.0, 0.0, 0.0, 0.5);
    mat3 turn = mat3(1.0);
    float weight = 0.56;
    for (int i = 0; i < octaves; i++)
    {
        vec4 layer = hills(turn * point);
        sum += vec4(layer.xyz * turn, layer.w - 0.5) * weight;
        turn = NEXT_OCTAVE * turn;
        weight *= 0.52;
    }

    return sum;
}

// At most one bowl with a raised lip in each cell, wholly inside it, so that no neighbour need be asked.
vec4 craters(vec3 point, float share)
{
    vec4 chance = chances(floor(point));
    float radius = 0.22 + 0.17 * chance.x;
    vec3 offset = fract(point) - 0.5 - (chance.yzx - 0.5) * (1.0 - 2.5 * radius);
    float along = length(offset) / radius;
    if (chance.w > share || along > 1.25)
        return vec4(0.0);

    vec3 outwards = normalize(offset);
    return along < 1.0 ? vec4(outwards * smoothstep(0.5, 0.9, along) * 1.6, -1.0) : vec4(-outwards, 0.5);
}

struct Plate
{
    vec3 offset;  // from the plate's middle
    float border; // the distance to the next plate
    vec4 chance;
};

Plate plateAt(vec3 point)
{
    vec3 first = floor(point - 0.5);
    Plate plate = Plate(vec3(0.0), 0.0, vec4(0.0));
    float nearest = 9.0;
    float next = 9.0;
    for (int i = 0; i < 8; i++)
    {
        vec3 cell = first + vec3(i & 1, (i >> 1) & 1, i >> 2);
        vec4 chance = chances(cell);
        vec3 offset = point - cell - 0.18 - chance.xyz * 0.64;
        float away = dot(offset, offset);
        next = min(next, max(away, nearest));
        if (away < nearest)
        {
            nearest = away;
            plate = Plate(offset, 0.0, chance);
        }
    }

    plate.border = (next - nearest) * 0.6;
    return plate;
}

// How far a point is from the line on which a pattern has some height. Lines drawn with it keep their width.
float contour(vec4 pattern, float height)
{
    return abs(pattern.w - height) / (length(pattern.xyz) + 0.15);
}
