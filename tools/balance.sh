#!/usr/bin/env bash
# Lets the autopilot play the runs that the game's balance is judged by, and prints a table of them.
# Fails if a row misses its aim, or if any run logs a warning or an error. JOBS is the number of runs at a time.
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
jobs=${JOBS:-4}
seeds=10
diaries=$root/artifacts/balance
missed=0

"$root/dev" --help >/dev/null
rm -rf "$diaries"
mkdir -p "$diaries"

# play NAME FIRST LAST OPTION...: plays those seeds, each into a diary of its own.
play() {
  seq "$2" "$3" | xargs -P "$jobs" -I{} sh -c 'diary=$1; shift; "$@" >"$diary" 2>&1 || true' - \
    "$diaries/$1-{}.txt" "$root/dev" play --seed {} "${@:4}"
}

# ask NAME QUERY: puts a jq query to the list of the reports.
ask() {
  tail -qn1 "$diaries/$1"-*.txt | jq -rs '
    def wins: map(select(.outcome == "survived"));
    def span(value): map(value) | if length == 0 then "-" else [min, max] | unique | join("-") end;
    '"$2"
}

# row NAME AIM TEST
row() {
  local verdict=met
  if [[ $(ask "$1" "($3) and all(.warnings + .errors == 0)") != true ]]; then
    verdict=MISSED
    missed=1
  fi
  echo "| $1 | $(ask "$1" '[
    "\(wins | length) of \(length)", span(.seconds), span(.firstLevelUp), (wins | span(.level)), span(.harvested),
    (map(.warnings + .errors) | add)] | join(" | ")') | $2 | $verdict |"
}

# every_seed NAME AIM TEST OPTION...
every_seed() {
  play "$1" 1 $seeds "${@:4}"
  row "$1" "$2" "$3"
}

# until_survived NAME OPTION...
until_survived() {
  for ((first = 1; first <= seeds; first += jobs)); do
    play "$1" $first $((first + jobs - 1 < seeds ? first + jobs - 1 : seeds)) "${@:2}"
    [[ $(ask "$1" 'wins | length') == 0 ]] || break
  done
  row "$1" "survives once" 'wins | length > 0'
}

echo "| Runs | Survived | Seconds | First level-up | Survivors' level | Planets | Faults | Aim | |"
echo "|---|---|---|---|---|---|---|---|---|"
every_seed fresh-depth-1 "5-9 survive, at level 10+; a level within 75 s" \
  '(wins | length >= 5 and length <= 9 and all(.level >= 10)) and all((.firstLevelUp // infinite) <= 75)'
every_seed idle "none survives" 'all(.outcome == "defeated")' --idle
every_seed fresh-depth-6 "at most 2 survive" 'wins | length <= 2' --stage 6
for stage in {1..6}; do
  until_survived "complete-depth-$stage" --profile complete --stage "$stage"
done
for ship in ship-{2..8}; do
  until_survived "$ship" --ship "$ship"
done
every_seed complete-endless "dead within 45 minutes" 'all(.outcome == "defeated")' --profile complete --stage 7 --minutes 45
exit $missed
