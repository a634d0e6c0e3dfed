// Marks where a line may break in the texts of the language packs. Japanese and Chinese have no blanks
// between their words, so their phrases are parted by a zero-width space, the only place besides blanks
// and clause ends where the game breaks one of their lines. In any language, the blanks of a short coloured
// run, which names a thing the player is told to look for ("Training ground"), become no-break spaces.
// Running it again gives the same packs: it first takes out the marks it made, so it follows any edit, and it
// puts back its own marks over any made by hand (exceptions.txt holds the corrections that it keeps). Which
// languages it marks, and which words hold to their neighbours, come from the engine's tables in src/Engine/Text.
// Beside the packs it writes phrase-marks.tsv, which lets the tests see a text that was not marked, and it says
// in a line or two what it changed.
//
//   node mark.mjs [--check] [--show ID]
//   node mark.mjs --faults [PACK...]
//
// --check changes nothing and fails if a pack is not as this tool would write it.
// --show prints the marked texts of one id, with "|" for each mark.
// --faults changes nothing and names each mark of the packs (or of the pack files given) that stands where these rules
// allow none, whoever set it: before what belongs to the word before it, inside what holds together, or inside one of
// the game's names. It needs no particular Node.js, since it segments nothing.
import { createHash } from 'node:crypto';
import { readFileSync, writeFileSync, readdirSync } from 'node:fs';
import { join, dirname } from 'node:path';
import { fileURLToPath } from 'node:url';

// The marks follow the word dictionary of the ICU data inside Node, so only these make the committed ones.
const NODE = '20';
const ICU = '78.2';
const MADE_WITH = '20.20.2';
const judging = process.argv.includes('--faults');
if (!judging && (process.versions.node.split('.')[0] !== NODE || process.versions.icu !== ICU)) {
  console.error(`phrase-marks needs Node.js ${NODE} with ICU ${ICU}, the versions that made the committed marks; `
    + `this is Node.js ${process.versions.node} with ICU ${process.versions.icu}.\n`
    + `Node.js ${MADE_WITH}, as the Node.js project builds it, carries ICU ${ICU} inside it: install that release beside `
    + `yours (a Node version manager does it with "install ${MADE_WITH}") and run this script with it first on the PATH. `
    + 'A Node built on the system\'s own ICU uses that ICU instead, whatever its version.');
  process.exit(2);
}

const here = dirname(fileURLToPath(import.meta.url));
// What cannot be marked is told in a line, with no trace of this script's insides.
function fail(message) {
  console.error(`phrase-marks: ${message}`);
  process.exit(1);
}
const packs = join(here, '../../content/04_text');
const manifest = join(packs, 'phrase-marks.tsv');
const MARK = '\u200b';
const NO_BREAK = '\u00a0';
const SHORTEST = 5;
const tables = join(here, '../../src/Engine/Text');
const scriptsFile = join(tables, 'Scripts.txt');
const lineClassesFile = join(tables, 'LineClasses.txt');
const languagesFile = join(tables, 'Languages.txt');
const wordClassesFile = join(tables, 'WordClasses.txt');
const exceptionsFile = join(here, 'exceptions.txt');

// The rows of one of the engine's tables, each split at its tabs.
const rows = (file) => readFileSync(file, 'utf8')
  .split('\n')
  .filter((line) => line.trim() !== '' && !line.startsWith('#'))
  .map((line) => line.replace(/\r$/, '').split('\t'));

// The packs' columns, and of those the languages written in phrases, with the name that their segmenter takes.
const columns = rows(languagesFile).map(([pack]) => pack);
const cultures = Object.fromEntries(rows(languagesFile).filter(([, , parts]) => parts === 'phrases').map(([pack, culture]) => [pack, culture]));
const languages = Object.keys(cultures);
const models = Object.fromEntries(languages.map((language) => [language, join(here, 'models', `${language}.json`)]));

// Words that hold to the word beside them, by class and language.
const wordClasses = new Map(rows(wordClassesFile).map(([wordClass, language, words]) => [`${wordClass} ${language}`, words.split(' ').filter(Boolean)]));
const wordsOf = (wordClass, language) => wordClasses.get(`${wordClass} ${language}`) ?? [];
const anyOf = (words) => words.length === 0 ? '(?!)' : `(?:${words.map((word) => word.replace(/[.*+?^${}()|[\]\\]/g, '\\$&')).join('|')})`;

// The scripts written without blanks, from the table that the game reads too.
const scripts = rows(scriptsFile).map(([first, last, script]) => ({ first: parseInt(first, 16), last: parseInt(last, 16), script }));
const scriptOf = (letter) => letter === undefined ? undefined
  : scripts.find(({ first, last }) => letter.codePointAt(0) >= first && letter.codePointAt(0) <= last)?.script;
const wide = (letter) => scriptOf(letter) !== undefined;
const han = (letter) => scriptOf(letter) === 'Han';

// A phrase model scores each place between two letters from the letters around it; a place that scores
// above nothing ends a phrase. Its tables weigh one, two and three letters at each offset.
function phraseModel(file) {
  const tables = new Map(Object.entries(JSON.parse(readFileSync(file, 'utf8'))).map(([name, scores]) => [name, new Map(Object.entries(scores))]));
  let total = 0;
  for (const scores of tables.values()) for (const score of scores.values()) total += score;
  const base = -total / 2;
  const weigh = (table, ...letters) => letters.includes(undefined) ? 0 : tables.get(table)?.get(letters.join('')) ?? 0;
  return (text) => {
    const letters = [...text];
    const ends = [];
    let offset = 0;
    for (let i = 1; i < letters.length; i++) {
      offset += letters[i - 1].length;
      const [a, b, c, d, e, f] = [letters[i - 3], letters[i - 2], letters[i - 1], letters[i], letters[i + 1], letters[i + 2]];
      const score = base
        + weigh('UW1', a) + weigh('UW2', b) + weigh('UW3', c) + weigh('UW4', d) + weigh('UW5', e) + weigh('UW6', f)
        + weigh('BW1', b, c) + weigh('BW2', c, d) + weigh('BW3', d, e)
        + weigh('TW1', a, b, c) + weigh('TW2', b, c, d) + weigh('TW3', c, d, e) + weigh('TW4', d, e, f);
      if (score > 0) ends.push(offset);
    }
    return ends;
  };
}

const phrases = Object.fromEntries(languages.map((language) => [language, phraseModel(models[language])]));
// The phrase model alone splits names and rare words it has not seen ("云|雀堡"), and the dictionary alone
// parts every word ("耗时|越|短"); a mark goes only where both see a boundary.
const words = Object.fromEntries(languages.map((language) => [language, new Intl.Segmenter(cultures[language], { granularity: 'word' })]));

// What belongs to the word before it and never opens a phrase: particles and endings ("の", "ます", "的", "们"),
// and runs of them ("ないからだ"). An honorific belongs to the name before it ("{0}さん", "温娜大人"), but only to a
// name: "道理で|君が" is "you".
const attached = Object.fromEntries(languages.map((language) => [language, wordsOf('Particle', language)]));
const honorifics = Object.fromEntries(languages.map((language) => [language, wordsOf('Honorific', language)]));
const LONGEST_ATTACHED = 8;
// What no line starts with, and the marks after which a new phrase starts, which nothing before it claims even if
// it opens with "でも" or "だから": from the line breaker's own table.
const lineClasses = Object.fromEntries(rows(lineClassesFile));
const clauseEnds = lineClasses.EndsPhrase;
const neverStarts = lineClasses.EndsPhrase + lineClasses.Follows;

// Hand corrections, one a line: a language, a tab, and a fragment with "|" where a mark goes.
// Wherever the fragment stands in a text of that language, its marks replace the segmenter's.
const exceptions = rows(exceptionsFile)
  .map(([language, fragment], n, all) => {
    if (!languages.includes(language) || !fragment) {
      fail(`exceptions.txt: "${all[n].join('\t')}" is not a correction: a language (${languages.join(', ')}), a tab, and a fragment with "|" where a mark goes.`);
    }
    return { language, plain: fragment.replaceAll('|', ''), marks: marksOf(fragment) };
  });

// The game's own names, which the segmenters do not know ("奥斯|里克", "戈尔|文船长"): the lands' (2000-2099)
// and the heroes' and their foes' (20100-20199), in Chinese.
const names = { cns: new Set(), cnt: new Set() };
for (const text of readFileSync(join(packs, '000000_System.json'), 'utf8').split('\n')) {
  const element = /^(\{.*\}),?$/.exec(text);
  if (!element) continue;
  const parsed = JSON.parse(element[1]);
  if (!((parsed.idx >= 2000 && parsed.idx < 2100) || (parsed.idx >= 20100 && parsed.idx < 20200))) continue;
  for (const language of Object.keys(names)) {
    const name = parsed[language].replaceAll(MARK, '');
    if ([...name].length >= 2 && [...name].every(han)) names[language].add(name);
  }
}

// The offsets of the "|" in a fragment, counted in the fragment without them.
function marksOf(fragment) {
  const marks = [];
  let at = 0;
  for (const ch of fragment) {
    if (ch === '|') marks.push(at);
    else at += ch.length;
  }
  return marks;
}

// What the player reads: the text without its colour tags, and where each of its letters stands in the text.
function visible(text) {
  let shown = '';
  const at = [];
  const tag = /<color=#[0-9a-fA-F]{6,8}>|<\/color>/y;
  for (let i = 0; i < text.length; ) {
    tag.lastIndex = i;
    const match = tag.exec(text);
    if (match) {
      i += match[0].length;
      continue;
    }
    shown += text[i];
    at.push(i);
    i++;
  }
  at.push(text.length);
  return { shown, at };
}

// A coloured run that is not the whole text and holds one to three blanks names one thing, such as a button
// to click: its blanks become no-break spaces, so that it stays on one line.
function keepTermsWhole(text) {
  return text.replace(/(<color=#[0-9a-fA-F]{6,8}>)([^<]*)(<\/color>)/g, (run, open, inside, close) => {
    const blanks = inside.split(' ').length - 1;
    return blanks >= 1 && blanks <= 3 && run !== text ? open + inside.replaceAll(' ', NO_BREAK) + close : run;
  });
}

// Whether the phrase that a mark at cut would open only belongs to what stands before it.
function opensAttached(shown, cut, cuts, language) {
  if (clauseEnds.includes(shown[cut - 1])) return false;
  let end = cut + 1;
  while (end < shown.length && end - cut <= LONGEST_ATTACHED && !cuts.has(end) && !/\s/.test(shown[end])) end++;
  const longer = end - cut > LONGEST_ATTACHED;
  while (!longer && end > cut && neverStarts.includes(shown[end - 1])) end--;
  const phrase = shown.slice(cut, end);
  const before = shown.slice(0, cut);
  const afterName = /[A-Za-z0-9}]$/.test(before) || scriptOf(before.at(-1)) === 'Katakana'
    || [...(names[language] ?? [])].some((name) => before.endsWith(name));
  if (afterName && honorifics[language].some((honorific) => phrase.startsWith(honorific))) return true;
  // Chinese 的 and 们 join what comes before whatever follows them ("等的是|谁"), but for 的确 and 的士.
  if (wordsOf('Suffix', language).some((suffix) => phrase.startsWith(suffix))
    && !wordsOf('Unbound', language).some((word) => phrase.startsWith(word))) return true;
  return !longer && runOf(phrase, attached[language]);
}

// Whether a word is one piece or a run of pieces, the empty word too.
const runOf = (word, pieces) => word === '' || pieces.some((piece) => word.startsWith(piece) && runOf(word.slice(piece.length), pieces));

// The phrase that ends at a cut and the one that starts there, reaching to the cuts beside it but past no blank,
// punctuation or field of a talk line.
const inPhrase = (letter) => /[\p{L}\p{N}{}]/u.test(letter);
function phraseBefore(shown, cut, cuts) {
  let from = cut;
  while (from > 0 && inPhrase(shown[from - 1]) && !(from < cut && cuts.has(from))) from--;
  return shown.slice(from, cut);
}
function phraseAfter(shown, cut, cuts) {
  let to = cut;
  while (to < shown.length && inPhrase(shown[to]) && !(to > cut && cuts.has(to))) to++;
  return shown.slice(cut, to);
}

// Counts and requests that a line must not part, from the word classes.
const counts = Object.fromEntries(languages.map((language) => {
  const number = `(?:${anyOf(wordsOf('Numeral', language))}|\\{[0-9]\\})+`;
  const counter = anyOf(wordsOf('Counter', language));
  const anyCounter = anyOf([...wordsOf('Counter', language), ...wordsOf('Times', language)]);
  const ordinal = anyOf(wordsOf('Ordinal', language));
  return [language, {
    number: new RegExp(`^${number}`, 'u'),
    numbered: new RegExp(`${number}$`, 'u'),
    counter: new RegExp(`^${anyCounter}`, 'u'),
    counted: new RegExp(`${number}${counter}$|${ordinal}${number}${anyCounter}$`, 'u'),
    free: new RegExp(`^${anyOf(wordsOf('Free', language))}`, 'u'),
    times: new RegExp(`^${number}${anyOf(wordsOf('Times', language))}`, 'u'),
    ordinal: new RegExp(`${ordinal}$`, 'u'),
    asks: wordsOf('Asks', language),
    even: new RegExp(`^${number}\\p{L}{0,3}?${anyOf(wordsOf('Even', language))}$`, 'u'),
  }];
}));
function holdsTogether(shown, cut, cuts, language) {
  const rule = counts[language];
  const [before, after] = [phraseBefore(shown, cut, cuts), phraseAfter(shown, cut, cuts)];
  if (before === '' || after === '') return false;
  // A number holds to its counter ("{0}|支"),
  return (rule.numbered.test(before) && rule.counter.test(after))
    // and with it to what it counts ("一个|军团", "五支|部队"), unless a count does not count that ("这四句|他"),
    || (rule.counted.test(shown.slice(0, cut)) && han(after[0]) && !rule.free.test(after))
    // a count of times to the verb before it ("再选|一次", "熟悉|一下吧"),
    || (rule.times.test(after) && runOf(after.replace(rule.times, ''), attached[language])
      && han(before.at(-1)) && !rule.ordinal.test(before) && !rule.number.test(before.at(-1)))
    // an ordinal to its number ("每|一块"),
    || (rule.ordinal.test(before) && rule.number.test(after))
    // a request to the verb it asks for ("请|点击"),
    || rule.asks.includes(before)
    // and in Japanese a count with "も" to the denial after it ("一文にも|ならない").
    || rule.even.test(before);
}

// Where the game's names stand in a text: each as its first letter's offset and its length.
const namesIn = (shown, language) =>
  [...(names[language] ?? [])].flatMap((name) => [...shown.matchAll(new RegExp(name, 'g'))].map((match) => [match.index, name.length]));

// Whether a mark at cut stands where none may, among the other marks of the text: what it opens belongs to the word
// before it, it parts what holds together, or it parts a name.
function misplaced(shown, cut, cuts, language) {
  return (opensAttached(shown, cut, cuts, language) || holdsTogether(shown, cut, cuts, language)
    || namesIn(shown, language).some(([from, length]) => cut > from && cut < from + length));
}

function marked(text, language) {
  const plain = text.replaceAll(MARK, '');
  const { shown, at } = visible(plain);
  const cuts = new Set();
  // A short text is a name or a label: it shrinks to fit rather than break, and the segmenters know few names.
  // A text without an ideograph or kana is a code or a path, and Latin text parts at its blanks.
  // A short label that must still wrap in its narrow cell takes its marks from exceptions.txt alone.
  if (![...shown].some(wide)) return plain;
  const short = [...shown].length <= SHORTEST;

  for (const end of short ? [] : phrases[language](shown)) cuts.add(end);

  const segments = short ? [] : [...words[language].segment(shown)];
  const between = new Set(segments.map((word) => word.index));
  for (const cut of cuts) if (!between.has(cut)) cuts.delete(cut);

  // Chinese phrases may be long: two dictionary words of two or more ideographs each may part too ("目标|士气").
  if (language !== 'jp') {
    for (let i = 1; i < segments.length; i++) {
      if ([segments[i - 1], segments[i]].every((word) => word.isWordLike && [...word.segment].length >= 2 && [...word.segment].every(han))) {
        cuts.add(segments[i].index);
      }
    }
  }

  // Never inside a placeholder, nor beside a blank or a line break.
  for (const placeholder of shown.matchAll(/\{[0-9]\}/g)) {
    for (let i = 1; i < placeholder[0].length; i++) cuts.delete(placeholder.index + i);
  }

  // A name is a phrase of its own ("开春|多兰"), and no mark parts it, even where it stands in a longer one.
  const found = namesIn(shown, language);
  for (const [from, length] of short ? [] : found) {
    if (han(shown[from - 1])) cuts.add(from);
    if (han(shown[from + length])) cuts.add(from + length);
  }
  for (const [from, length] of found) {
    for (let i = from + 1; i < from + length; i++) cuts.delete(i);
  }

  const corrected = new Set();
  for (const { language: of, plain: fragment, marks } of exceptions) {
    if (of !== language) continue;
    for (let from = shown.indexOf(fragment); from >= 0; from = shown.indexOf(fragment, from + 1)) {
      for (let i = from + 1; i < from + fragment.length; i++) cuts.delete(i);
      for (const mark of marks) corrected.add(from + mark);
    }
  }
  for (const mark of corrected) cuts.add(mark);

  // What attaches to the word before it opens no phrase, and what holds to its neighbour is not parted from it, unless
  // a correction says otherwise.
  const phrasesEnd = new Set(cuts);
  for (const cut of phrasesEnd) if (!corrected.has(cut) && opensAttached(shown, cut, phrasesEnd, language)) cuts.delete(cut);
  const attachedEnd = new Set(cuts);
  for (const cut of attachedEnd) if (!corrected.has(cut) && holdsTogether(shown, cut, attachedEnd, language)) cuts.delete(cut);
  // A mark taken out joins the phrases beside it, which may now hold what no mark may part ("都|十一|回了"): judge the
  // marks that are left among themselves until each stands where one may.
  for (let left = [...cuts].find((cut) => !corrected.has(cut) && misplaced(shown, cut, cuts, language)); left !== undefined;
    left = [...cuts].find((cut) => !corrected.has(cut) && misplaced(shown, cut, cuts, language))) {
    cuts.delete(left);
  }

  let result = '';
  let done = 0;
  for (const cut of [...cuts].sort((a, b) => a - b)) {
    if (cut <= 0 || cut >= shown.length || /[\s#]/.test(shown[cut - 1]) || /[\s#]/.test(shown[cut])) continue;
    if (!wide(shown[cut - 1]) && !wide(shown[cut])) continue;
    if (isLowSurrogate(shown.charCodeAt(cut))) continue;
    // Before a colour tag that opens here, rather than inside it.
    const where = openingAt(plain, at[cut - 1] + 1, at[cut]);
    result += plain.slice(done, where) + MARK;
    done = where;
  }

  return result + plain.slice(done);
}

function isLowSurrogate(code) {
  return code >= 0xdc00 && code <= 0xdfff;
}

// Between two letters that tags part, a mark goes before the tag that opens there, if any.
function openingAt(text, from, to) {
  const open = text.indexOf('<color=', from);
  return open >= 0 && open < to ? open : from;
}

// Writes an element as the packs have it, with the marks and no-break spaces spelled out so that a reader sees them.
function line(element, comma) {
  return JSON.stringify(element).replaceAll(MARK, '\\u200b').replaceAll(NO_BREAK, '\\u00a0') + comma;
}

const digest = (text) => createHash('sha256').update(text).digest('hex').slice(0, 8);
const fileDigest = (file) => digest(readFileSync(file));

// The marks of each text, judged as they stand.
if (judging) {
  const given = process.argv.slice(process.argv.indexOf('--faults') + 1).filter((arg) => !arg.startsWith('--'));
  const files = given.length > 0 ? given : readdirSync(packs).filter((name) => name.endsWith('.json')).sort().map((name) => join(packs, name));
  const faults = [];
  for (const file of files) {
    for (const text of readFileSync(file, 'utf8').split('\n')) {
      const element = /^(\{.*\})\s*,?$/.exec(text.trim());
      if (!element) continue;
      const parsed = JSON.parse(element[1]);
      for (const language of languages.filter((each) => typeof parsed[each] === 'string')) {
        const { shown: withMarks } = visible(parsed[language]);
        const cuts = new Set();
        let shown = '';
        for (const letter of withMarks) {
          if (letter === MARK) cuts.add(shown.length);
          else shown += letter;
        }
        for (const cut of [...cuts].filter((each) => misplaced(shown, each, cuts, language))) {
          faults.push(`${parsed.idx} ${language}: ${phraseBefore(shown, cut, cuts)}|${phraseAfter(shown, cut, cuts)} in ${withMarks.replaceAll(MARK, '|')}`);
        }
      }
    }
  }
  for (const fault of faults) console.log(fault);
  process.exit(faults.length > 0 ? 1 : 0);
}

const check = process.argv.includes('--check');
const show = process.argv.includes('--show') ? process.argv[process.argv.indexOf('--show') + 1] : null;
const write = !check && !show;
const stale = []; // [name, path, new text]
// What the tests compare: each text that this tool marks, by the digests of its unmarked and its marked form,
// and what made the marks.
const makers = [
  ['mark.mjs', join(here, 'mark.mjs')], ['exceptions.txt', exceptionsFile], ['Scripts.txt', scriptsFile], ['LineClasses.txt', lineClassesFile],
  ['Languages.txt', languagesFile], ['WordClasses.txt', wordClassesFile],
  ...languages.map((language) => [`models/${language}.json`, models[language]]),
];
const record = [
  '# Written by tools/phrase-marks/run, which marks where the lines of the packs may break. Do not edit:',
  '# ./test fails on a text whose line here no longer matches it, and on marks made by another tool.',
  `made-by\tnode ${NODE}\ticu ${ICU}\t${makers.map(([name, file]) => `${name} ${fileDigest(file)}`).join('\t')}`,
];

// What the tool wrote last time, to tell marks edited by hand from texts that changed.
const written = new Map();
let current = '';
try {
  current = readFileSync(manifest, 'utf8');
} catch {
  // Not written yet.
}
let section = '';
for (const listing of current.split('\n')) {
  if (listing.startsWith('[')) section = listing.slice(1, -1);
  const [id, language, unmarked, marks] = listing.split('\t');
  if (marks !== undefined) written.set(`${section} ${id} ${language}`, { unmarked, marks });
}

const remarked = [];
const byHand = [];
let reshaped = 0;
let shown = false;
for (const file of readdirSync(packs).filter((name) => name.endsWith('.json')).sort()) {
  const path = join(packs, file);
  const pack = file.replace(/\.json$/, '');
  const before = readFileSync(path, 'utf8');
  record.push(`[${pack}]`);
  const after = before
    .split('\n')
    .map((text, n) => {
      // The pack's frame: its opening line, its closing line, and the empty line after it.
      if (text.trim() === '' || /^\{"[a-z]+":\[$/.test(text.trim()) || text.trim() === ']}') return text;
      const where = `${file} line ${n + 1}`;
      const element = /^(\{.*\})\s*(,?)$/.exec(text.trim());
      if (!element) {
        fail(`${where} is not a text. Each text stands whole on its own line, as {"idx":90000,"kr":"…","en":"…",…} with a comma `
          + `after it but for the last: ${text.slice(0, 60)}`);
      }
      let parsed;
      try {
        parsed = JSON.parse(element[1]);
      } catch (error) {
        fail(`${where} cannot be read as a text (${error.message}): ${text.slice(0, 60)}`);
      }
      for (const language of columns) {
        if (typeof parsed[language] !== 'string') fail(`${where}: text ${parsed.idx} has no "${language}" text.`);
      }
      const read = { ...parsed };
      const unmarked = { ...parsed };
      for (const language of languages) unmarked[language] = parsed[language].replaceAll(MARK, '');
      for (const language of columns) {
        const original = unmarked[language];
        if (!languages.includes(language) && !original.includes('<color=')) continue;
        parsed[language] = keepTermsWhole(languages.includes(language) ? marked(original, language) : original);
        record.push(`${parsed.idx}\t${language}\t${digest(parsed[language].replaceAll(MARK, ''))}\t${digest(parsed[language])}`);
        // A text whose words are as last listed, but not its marks, had them edited by hand.
        const last = written.get(`${pack} ${parsed.idx} ${language}`);
        const had = read[language];
        if (parsed[language] !== had) {
          remarked.push(language);
          if (last && last.unmarked === digest(had.replaceAll(MARK, '')) && last.marks !== digest(had)) byHand.push(`${parsed.idx} ${language}`);
        }
      }
      if (show === String(parsed.idx)) {
        shown = true;
        for (const language of languages) console.log(`${language}\t${parsed[language].replaceAll(MARK, '|')}`);
      }
      const rewritten = line(parsed, element[2]);
      if (JSON.stringify(unmarked) !== element[1].replaceAll('\\u200b', '').replaceAll('\\u00a0', NO_BREAK) || text !== text.trim()) reshaped++;
      return rewritten;
    })
    .join('\n');
  if (after !== before) stale.push([file, path, after]);
}

// Written only once every pack could be read, so that a fault leaves them all as they were.
const listed = record.join('\n') + '\n';
if (listed !== current) stale.push(['phrase-marks.tsv', manifest, listed]);
if (write) for (const [, path, text] of stale) writeFileSync(path, text);

if (show) {
  if (!shown) fail(`no pack holds a text ${show}.`);
  process.exit(0);
}

// What changed, in a few lines.
const count = (list) => languages.concat(columns.filter((language) => !languages.includes(language)))
  .filter((language) => list.includes(language)).map((language) => `${language} ${list.filter((each) => each === language).length}`).join(', ');
const texts = (n) => `${n} text${n === 1 ? '' : 's'}`;
const ownMarks = 'A mark of your own goes in tools/phrase-marks/exceptions.txt, which every run keeps: a language, a tab, '
  + 'and the words with "|" where a line may part.';
const named = (list) => list.slice(0, 12).join(', ') + (list.length > 12 ? ` and ${list.length - 12} more` : '');
if (check) {
  if (stale.length === 0) {
    console.log('phrase-marks: every pack is marked as this tool marks it.');
    process.exit(0);
  }
  console.error(`phrase-marks: not up to date in ${stale.map(([name]) => name).join(', ')}: run tools/phrase-marks/run, which would mark `
    + `${texts(remarked.length)} anew${remarked.length > 0 ? ` (${count(remarked)})` : ''}.`);
  if (byHand.length > 0) console.error(`phrase-marks: ${named(byHand)} had marks edited by hand, which running it would put back as it makes them. ${ownMarks}`);
  process.exit(1);
}
if (stale.length === 0) {
  console.log('phrase-marks: every text was already marked as this tool marks it; nothing changed.');
} else {
  const packsChanged = stale.map(([name]) => name).filter((name) => name.endsWith('.json'));
  const done = [
    remarked.length > 0 ? `marked ${texts(remarked.length)} anew (${count(remarked)})` : '',
    reshaped > 0 ? `wrote ${reshaped} line${reshaped === 1 ? '' : 's'} in the packs' own form` : '',
  ].filter(Boolean).join(' and ');
  console.log(done === ''
    ? 'phrase-marks: no text\'s marks changed; phrase-marks.tsv names anew what made them.'
    : `phrase-marks: ${done} in ${packsChanged.join(', ')}; phrase-marks.tsv lists them.`);
}
if (byHand.length > 0) console.log(`phrase-marks: ${named(byHand)} had marks edited by hand, which are as this tool makes them again. ${ownMarks}`);
